using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>
/// Draws sprites from cached rasters. One at rest has a raster of its exact size and tint, which is copied pixel for
/// pixel; one in motion stretches a raster that stays the same from frame to frame.
/// </summary>
internal static class SpritePainter
{
    private const int LargestSide = 8192;
    private const float LargestInWindows = 3;

    /// <param name="sliceScale">Layout units to a unit of the sprite's border; 0 for no slicing.</param>
    public static void Paint(SKCanvas canvas, in DrawCommand command, Sprite sprite, float sliceScale)
    {
        var alpha = command.Alpha * command.Color.A;
        if (ExactRaster(command, sprite, sliceScale) is { } exact)
        {
            canvas.DrawImage(exact, command.Pixels.Left, command.Pixels.Top, Brushes.Sharp, Brushes.Raster(alpha, Tint.None));
            return;
        }

        var area = command.Area;
        var scale = command.SteadyScale;
        var tint = command.Tint * Tint.Of(command.Color);
        var (baked, live) = (command.Motion & Motion.Tinting) != 0 ? (Tint.None, tint) : (tint, Tint.None);
        var size = (area.Size * scale).ToPixelSize();
        var isSizeUnusable = (command.Motion & Motion.Resizing) != 0 || IsTooLarge(size);
        var border = FitBorder(sprite, area.Size, sliceScale) * scale;

        if (isSizeUnusable && border > 0)
        {
            var natural = Raster(sprite, (sprite.Size * sliceScale * scale).ToPixelSize(), sliceScale * scale, baked);
            var shrink = border / sliceScale / scale;
            var unitsPerPixel = shrink / scale;
            canvas.Concat(command.Matrix.ToSkia());
            canvas.Scale(unitsPerPixel);
            canvas.DrawImageNinePatch(
                natural,
                StretchableCentre(sprite, natural, sliceScale * scale),
                new Rect(area.Min / unitsPerPixel, area.Size / unitsPerPixel).ToSkia(),
                SKFilterMode.Linear,
                Brushes.Raster(alpha, live));
            return;
        }

        var raster = Raster(sprite, isSizeUnusable ? (sprite.Size * scale).ToPixelSize() : size, border, baked);
        Stretcher.Draw(canvas, raster, command, alpha, live);
    }

    public static bool IsOpaque(in DrawCommand command, Sprite sprite, float sliceScale) =>
        ExactRaster(command, sprite, sliceScale)?.AlphaType == SKAlphaType.Opaque;

    public static SKImage NaturalRaster(Sprite sprite, float scale) =>
        Raster(sprite, (sprite.Size * scale).ToPixelSize(), 0, Tint.None);

    private static SKImage? ExactRaster(in DrawCommand command, Sprite sprite, float sliceScale)
    {
        if (command.Motion != Motion.None || !command.IsUpright || IsTooLarge(command.Pixels.Size))
            return null;
        var border = FitBorder(sprite, command.Area.Size, sliceScale) * Math.Min(command.Scale.X, command.Scale.Y);
        return Raster(sprite, command.Pixels.Size, border, command.Tint * Tint.Of(command.Color));
    }

    private static SKImage Raster(Sprite sprite, SKSizeI size, float borderScale, Tint tint)
    {
        var (width, height) = (Math.Min(size.Width, LargestSide), Math.Min(size.Height, LargestSide));
        return RasterCache.Get(
            new RasterKey(sprite.Id, width, height, Math.Round(borderScale, 4), tint),
            sprite,
            static (canvas, key, sprite) => sprite.Paint(canvas, key.Width, key.Height, (float)key.Variant),
            inBands: true);
    }

    // Borders too thick for the rectangle shrink alike on both axes, which keeps round ends round.
    private static float FitBorder(Sprite sprite, Vector2 size, float sliceScale) =>
        Math.Min(sliceScale, Math.Min(size.X / sprite.Border.Horizontal, size.Y / sprite.Border.Vertical));

    private static SKRectI StretchableCentre(Sprite sprite, SKImage raster, float borderScale)
    {
        var centre = sprite.CentreOf(raster.Width, raster.Height, borderScale);
        var (left, top) = (Math.Min(centre.Left, raster.Width - 1), Math.Min(centre.Top, raster.Height - 1));
        var right = Math.Clamp(centre.Right, left + 1, raster.Width);
        return new SKRectI(left, top, right, Math.Clamp(centre.Bottom, top + 1, raster.Height));
    }

    private static bool IsTooLarge(SKSizeI size) =>
        Math.Max(size.Width, size.Height) > LargestSide
        || (float)size.Width * size.Height > LargestInWindows * Display.Width * Display.Height;
}
