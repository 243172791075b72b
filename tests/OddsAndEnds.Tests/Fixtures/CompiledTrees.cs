using com.framework.tree;

namespace OddsAndEnds.Tests;

/// <summary>Compiles one tree file against a little made-up content, and reads the result back from a bundle.</summary>
public sealed class CompiledTrees : ITreeContent
{
    private static readonly Dictionary<string, string[]> Texts = new()
    {
        ["T.one"] = ["Hello"],
        ["T.three"] = ["First", "Second", "Third"],
        ["T.choices"] = ["Yes", "No"],
        ["T.named"] = ["A fine {item}!"],
    };

    private readonly TreeUse[] _uses;

    /// <param name="xml">What the file holds inside its root element, from line 1.</param>
    /// <param name="kind">What the tables use the tree "t" for, if they do. As a customer, it is actor 5's.</param>
    public CompiledTrees(string xml, TreeKind? kind = null)
    {
        _uses = kind == null ? [] : [new TreeUse("t", kind.Value, ActorId: 5)];
        using var folder = new TempFolder();
        folder.Write("trees.xml", $"<Trees>{xml}</Trees>");
        var sets = new TreeCompiler(this, error => Errors.Add($"{error.Place}: {error.Message}")).Compile([folder["trees.xml"]]);

        File.WriteAllBytes(folder["bundle"], BundleWriter.Write("ai", sets.ConvertAll(TreeCodec.ToEntry)).Bytes);
        TreeCodec.Register();
        Bundle = Bundle.Read(folder["bundle"]);
    }

    /// <summary>The texts by their ids.</summary>
    public static Dictionary<int, string> Language { get; } =
        Texts.Values.SelectMany(pages => pages).Index().ToDictionary(page => page.Index, page => page.Item);

    public Bundle Bundle { get; }

    public List<string> Errors { get; } = [];

    public IEnumerable<TreeUse> Uses => _uses;

    /// <summary>Starts the tree "t", which must be free of mistakes.</summary>
    public AIRunner Run(Entity? entity = null)
    {
        Assert.Empty(Errors);
        return TreeTest.Run((AIData)Bundle.Load("t")!, entity);
    }

    public bool HasRow(string table, int id) => id is > 0 and < 99;

    public bool HasSound(string name) => name == "Bell";

    public IReadOnlyList<(int Id, string Text)>? FindText(string key) =>
        Texts.GetValueOrDefault(key)?.Select(text => (Language.Single(page => page.Value == text).Key, text)).ToList();
}
