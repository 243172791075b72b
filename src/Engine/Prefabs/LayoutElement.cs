namespace OddsAndEnds.Engine;

/// <summary>One element of a layout, with its styles, parts, repeats and includes already written out.</summary>
public sealed class LayoutElement(string tag)
{
    public string Tag { get; set; } = tag;
    public OrderedDictionary<string, string> Attributes { get; } = [];
    public List<LayoutElement> Children { get; } = [];

    /// <summary>Where the element was written. Known only to the build.</summary>
    public (string File, int Line) Source { get; set; }

    public string? this[string attribute] => Attributes.GetValueOrDefault(attribute);

    internal static LayoutElement Read(BinaryReader reader)
    {
        var element = new LayoutElement(reader.ReadString());
        for (var left = reader.ReadCount(); left > 0; left--)
            element.Attributes[reader.ReadString()] = reader.ReadString();
        for (var left = reader.ReadCount(); left > 0; left--)
            element.Children.Add(Read(reader));
        return element;
    }

    internal void Write(BinaryWriter writer)
    {
        writer.Write(Tag);
        writer.Write(Attributes.Count);
        foreach (var (name, value) in Attributes)
        {
            writer.Write(name);
            writer.Write(value);
        }
        writer.Write(Children.Count);
        foreach (var child in Children)
            child.Write(writer);
    }
}
