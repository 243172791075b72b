/*
 * Compiles the tree files in three passes: Read collects the definitions, Build turns each into an
 * AIData through a TreeBuilder, and a TreeLinter checks the results. A tree may need another one
 * before its own turn, so SubTree builds on demand and _trees keeps what has been built. Mistakes
 * travel as TreeException up to the nearest Try, which reports them and lets the next step go on.
 */
using com.framework.tree;

namespace OddsAndEnds.ContentBuild;

/// <summary>Turns tree files into trees and the global variable set, reporting each mistake and carrying on.</summary>
public sealed class TreeCompiler(ITreeContent content, Action<TreeException> report)
{
    /// <summary>
    /// Ignores case, so two trees whose names differ only in case count as defined twice.
    /// </summary>
    private readonly Dictionary<string, TreeElement> _sources = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Holds null for a tree that had mistakes, so that it is not built and reported again.
    /// </summary>
    private readonly Dictionary<string, AIData?> _trees = [];
    /// <summary>
    /// The trees whose build has begun but not ended. SubTree looks here to find a tree that leads
    /// back to itself.
    /// </summary>
    private readonly HashSet<string> _underWay = [];
    private readonly HashSet<(TreePlace, string)> _reported = [];

    internal ITreeContent Content => content;

    internal VarData Globals { get; } = new() { Name = GlobalVar.SetName };

    /// <summary>The element that each node was made from.</summary>
    internal Dictionary<Node, TreeElement> Origins { get; } = [];

    /// <summary>The global set, then the trees by name.</summary>
    public List<VarData> Compile(IEnumerable<string> files)
    {
        Read(files);
        var trees = _sources.Keys.Order(StringComparer.Ordinal).Select(Build).OfType<AIData>().ToList();
        new TreeLinter(this).Check(trees);
        return [Globals, .. trees];
    }

    /// <summary>
    /// The lookup ignores case but the comparison does not: if the tree is called "Shop", asking
    /// for "shop" finds its source and still answers false.
    /// </summary>
    internal bool HasTree(string name) => _sources.TryGetValue(name, out var source) && source["name"] == name;

    internal AIData? SubTree(TreeElement user, string name)
    {
        if (!HasTree(name))
            throw user.Error($"there is no tree '{name}'");
        // _trees gets its entry only when a build ends, so without this test a tree that runs
        // itself would recurse without end. The result is null when the other tree has mistakes of
        // its own.
        return _underWay.Contains(name) ? throw user.Error($"the tree '{name}' runs itself") : Build(name);
    }

    /// <summary>Reports a mistake once, although a step that was copied into several branches shows it in each.</summary>
    internal void Report(TreeException error)
    {
        if (_reported.Add((error.Place, error.Message)))
            report(error);
    }

    /// <summary>Runs a step; false means that it found a mistake.</summary>
    internal bool Try(System.Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (TreeException error)
        {
            Report(error);
            return false;
        }
    }

    private void Read(IEnumerable<string> files)
    {
        var elements = new List<TreeElement>();
        foreach (string file in files)
        {
            Try(() =>
            {
                var root = TreeElement.Load(file);
                elements.AddRange(root.Name == "Trees" ? root.Children : throw root.Error("the root element must be <Trees>"));
            });
        }

        // Every template is registered before anything is expanded, so a tree can use a template
        // from a file that is read later.
        var templates = new TreeTemplates();
        foreach (var template in elements.Where(element => element.Name == "Template"))
            Try(() => templates.Add(template));
        // One element can expand into several definitions when it uses a template. The first bad
        // one ends the work on that element, but not on the others.
        foreach (var element in elements.Where(element => element.Name != "Template"))
            Try(() => templates.Expand(element).ForEach(AddDefinition));
    }

    private void AddDefinition(TreeElement element)
    {
        if (element.Name == "Globals")
        {
            TreeValues.Declare(element, Globals);
            return;
        }

        if (element.Name != "Tree")
            throw element.Error($"<{element.Name}> is not a <Tree>, <Template>, <Globals> or the use of a template");

        element.AllowOnly("name");
        string name = element["name"];
        if (name.Equals(GlobalVar.SetName, StringComparison.OrdinalIgnoreCase))
            throw element.Error($"the name '{name}' belongs to the global variables");
        // For a tree that came out of a template, the place of the use tells the two definitions
        // apart better than the shared line in the template.
        if (!_sources.TryAdd(name, element))
            throw element.Error($"the tree '{name}' is already defined at {_sources[name].UsedAt ?? _sources[name].Place}");
    }

    private AIData? Build(string name)
    {
        if (_trees.TryGetValue(name, out var tree))
            return tree;

        _underWay.Add(name);
        _trees[name] = tree = new TreeBuilder(this, _sources[name]).Build();
        _underWay.Remove(name);
        return tree;
    }
}
