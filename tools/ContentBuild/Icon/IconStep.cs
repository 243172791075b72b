/*
 * Draws the icon's source at the size of its bounds, with fractions cut off, and adds the encoded
 * image to the output.
 */
using SkiaSharp;

namespace OddsAndEnds.ContentBuild;

/// <summary>Turns the window's icon into pixels, since window systems take no drawings.</summary>
public sealed class IconStep : IContentStep
{
    public StepOrder Order => StepOrder.Art;

    public void Build(BuildContext context)
    {
        // The list holds one file or none: without an icon the loop does nothing, and a failed
        // conversion is reported by Convert and left out.
        foreach (var (_, png) in context.Convert(context.Sources.Find("art/app_icon.svg") is { } file ? [file] : [], ToPng))
            context.Output.AddFile(Display.IconFile, png);
    }

    private static byte[] ToPng(SourceFile file)
    {
        var drawing = new Drawing(file);
        using var picture = SKPicture.Deserialize(drawing.Record());
        using var image = SKImage.FromPicture(picture, new SKSizeI((int)drawing.Bounds.Width, (int)drawing.Bounds.Height));
        using var png = image.Encode();
        return png.ToArray();
    }
}
