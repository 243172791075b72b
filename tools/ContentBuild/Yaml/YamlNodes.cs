using YamlDotNet.RepresentationModel;

namespace OddsAndEnds.ContentBuild;

/// <summary>Reads YAML as nodes that know their lines. A node of the wrong shape throws a <see cref="ContentException"/>.</summary>
internal static class YamlNodes
{
    /// <summary>The file's root, or null when it holds only comments.</summary>
    public static YamlNode? ReadYaml(this SourceFile file)
    {
        var stream = new YamlStream();
        var parser = new YamlDotNet.Core.Parser(new StringReader(file.ReadText()));
        try
        {
            stream.Load(parser);
        }
        catch (InvalidOperationException)
        {
            // The scanner runs off the end of its tokens, without saying where, when a bracket is never closed.
            throw new ContentException((int)(parser.Current?.Start.Line ?? 1), "a bracket or brace is not closed");
        }

        return stream.Documents switch
        {
            [] => null,
            [var only] => only.RootNode,
            _ => throw stream.Documents[1].RootNode.Mistake("a file holds one document"),
        };
    }

    public static int Line(this YamlNode node) => (int)node.Start.Line;

    public static ContentException Mistake(this YamlNode node, string message) => new(node.Line(), message);

    public static string AsText(this YamlNode node) =>
        (node as YamlScalarNode)?.Value ?? throw node.Mistake("expected a single value (quote a text that begins with { or [)");

    public static IList<YamlNode> AsList(this YamlNode node) =>
        (node as YamlSequenceNode)?.Children ?? throw node.Mistake("expected a list");

    public static IDictionary<YamlNode, YamlNode> AsMap(this YamlNode node) =>
        (node as YamlMappingNode)?.Children ?? throw node.Mistake("expected 'name: value' pairs");
}
