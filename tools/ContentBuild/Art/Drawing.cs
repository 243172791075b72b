using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace OddsAndEnds.ContentBuild;

/// <summary>One SVG file: what its root element declares, and its strokes as a picture that the engine can replay.</summary>
internal sealed class Drawing
{
    // Text would depend on the builder's fonts, filters are too slow to draw at run time, and art is kept as vectors.
    private static readonly string[] Unsupported = ["text", "filter", "image"];

    private readonly SourceFile _file;
    private readonly XElement _root;

    public Drawing(SourceFile file)
    {
        _file = file;
        _root = XDocument.Load(file.FullPath, LoadOptions.SetLineInfo).Root!;
        if (_root.Descendants().FirstOrDefault(element => Unsupported.Contains(element.Name.LocalName)) is { } unsupported)
            throw new ContentException(LineOf(unsupported), $"art cannot use <{unsupported.Name.LocalName}>");
    }

    /// <summary>The whole drawing in its natural size, which is that of its view box.</summary>
    public Rect Bounds => Numbers("viewBox") is [_, _, > 0 and var width, > 0 and var height]
        ? new Rect(0, 0, width, height)
        : throw new ContentException(LineOf(_root), "the drawing needs a viewBox");

    public Thickness Border => Numbers("data-slice") switch
    {
        [] => default,
        [var left, var top, var right, var bottom] => new Thickness(left, top, right, bottom),
        _ => throw new ContentException(LineOf(_root), "data-slice must be \"left top right bottom\""),
    };

    /// <summary>The square that shows a character's head.</summary>
    public Rect Head => Numbers("data-head") is [var x, var y, > 0 and var size]
        ? new Rect(x, y, size, size)
        : throw new ContentException(LineOf(_root), "a character needs data-head=\"x y size\"");

    public byte[] Record()
    {
        var sized = new XElement(_root);
        sized.SetAttributeValue("width", Bounds.Width);
        sized.SetAttributeValue("height", Bounds.Height);

        using var svg = new SKSvg();
        using var data = svg.FromSvg(sized.ToString())?.Serialize() ?? throw new ContentException(1, $"{_file.Name} draws nothing");
        return data.ToArray();
    }

    private static int LineOf(IXmlLineInfo element) => element.LineNumber;

    private float[] Numbers(string attribute) => LayoutValue.ToFloats((string?)_root.Attribute(attribute) ?? "");
}
