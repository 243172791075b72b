using YamlDotNet.RepresentationModel;

namespace OddsAndEnds.ContentBuild;

/// <summary>A table's row with the place where it is written.</summary>
internal sealed record SourceRow(ConfigItem Item, SourceFile File, YamlNode Node)
{
    /// <summary>The line of a field, or of the row when the field is left out.</summary>
    public int LineOf(string field) => (Node.AsMap().Keys.FirstOrDefault(key => key.AsText() == field) ?? Node).Line();
}
