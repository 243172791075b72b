/*
 * Chooses a raster for each sprite command and puts it on the canvas. Plan makes every choice: the
 * raster's key, the way to fit it, and the tint still to be applied. Paint, RasterFor and IsOpaque
 * all go through it, so a raster prepared beforehand has the key that painting looks up. Raster
 * then asks the cache for that key and hands over PaintRaster to draw the sprite if needed.
 */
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

    private enum Fit
    {
        Exact,
        Stretched,
        Sliced,
    }

    /// <param name="sliceScale">Layout units to a unit of the sprite's border; 0 for no slicing.</param>
    public static void Paint(SKCanvas canvas, in DrawCommand command, Sprite sprite, float sliceScale)
    {
        // Alpha is applied while drawing and is not in the key, so a fading sprite keeps using one
        // raster.
        var alpha = command.Alpha * command.Color.A;
        var (key, fit, tint) = Plan(command, sprite, sliceScale);
        var raster = Raster(key, sprite);
        switch (fit)
        {
            case Fit.Exact:
                canvas.DrawImage(raster, command.Pixels.Left, command.Pixels.Top, Brushes.Sharp, Brushes.Raster(alpha, tint));
                break;
            case Fit.Stretched:
                Stretcher.Draw(canvas, raster, command, alpha, tint);
                break;
            case Fit.Sliced:
                // The raster's border was drawn at borderScale, so this factor brings it to the
                // fitted width. With sliceScale 1, SteadyScale 2 and a fit of 0.5 it is 0.25: a
                // border of 10 is 20 raster pixels, then 5 units. Nothing here restores the canvas
                // matrix afterwards.
                var (area, borderScale) = (command.Area, sliceScale * command.SteadyScale);
                var unitsPerPixel = FitBorder(sprite, area.Size, sliceScale) / borderScale;
                canvas.Concat(command.Matrix.ToSkia());
                canvas.Scale(unitsPerPixel);
                canvas.DrawImageNinePatch(
                    raster,
                    StretchableCentre(sprite, raster, borderScale),
                    new Rect(area.Min / unitsPerPixel, area.Size / unitsPerPixel).ToSkia(),
                    SKFilterMode.Linear,
                    Brushes.Raster(alpha, tint));
                break;
        }
    }

    /// <summary>The raster that <see cref="Paint"/> will need.</summary>
    public static RasterKey RasterFor(in DrawCommand command, Sprite sprite, float sliceScale) =>
        Plan(command, sprite, sliceScale).Key;

    /// <summary>
    /// The raster is fetched only for an exact fit; other fits answer false at once. The command's
    /// alpha plays no part.
    /// </summary>
    public static bool IsOpaque(in DrawCommand command, Sprite sprite, float sliceScale) =>
        Plan(command, sprite, sliceScale) is (var key, Fit.Exact, _) && Raster(key, sprite).AlphaType == SKAlphaType.Opaque;

    public static SKImage NaturalRaster(Sprite sprite, float scale) =>
        Raster(KeyOf(sprite, (sprite.Size * scale).ToPixelSize(), 0, Tint.None), sprite);

    /// <summary>
    /// Uses the key's size and border scale but not its tint.
    /// </summary>
    public static void PaintRaster(SKCanvas canvas, RasterKey key, Sprite sprite) =>
        sprite.Paint(canvas, key.Width, key.Height, (float)key.Variant);

    /// <summary>Which raster to draw, how, and with what tint beyond the one that is in it.</summary>
    private static (RasterKey Key, Fit Fit, Tint Tint) Plan(in DrawCommand command, Sprite sprite, float sliceScale)
    {
        var tint = command.Tint * Tint.Of(command.Color);
        var border = FitBorder(sprite, command.Area.Size, sliceScale);
        if (command.Motion == Motion.None && command.IsUpright && !IsTooLarge(command.Pixels.Size))
        {
            // The whole tint goes into this raster, so none is left for drawing.
            var exact = KeyOf(sprite, command.Pixels.Size, border * Math.Min(command.Scale.X, command.Scale.Y), tint);
            return (exact, Fit.Exact, Tint.None);
        }

        var scale = command.SteadyScale;
        // A tint in motion stays out of the key; otherwise each step of the animation would need a
        // new raster.
        var (baked, live) = (command.Motion & Motion.Tinting) != 0 ? (Tint.None, tint) : (tint, Tint.None);
        var size = (command.Area.Size * scale).ToPixelSize();
        if ((command.Motion & Motion.Resizing) == 0 && !IsTooLarge(size))
            return (KeyOf(sprite, size, border * scale, baked), Fit.Stretched, live);

        // These sizes come from the sprite and not from the area, so the key holds still while the
        // area is resized.
        return border > 0
            ? (KeyOf(sprite, (sprite.Size * sliceScale * scale).ToPixelSize(), sliceScale * scale, baked), Fit.Sliced, live)
            : (KeyOf(sprite, (sprite.Size * scale).ToPixelSize(), 0, baked), Fit.Stretched, live);
    }

    /// <summary>
    /// Rounding lets border scales that differ only by float noise share a raster: 0.33333 and
    /// 0.33334 both become 0.3333.
    /// </summary>
    private static RasterKey KeyOf(Sprite sprite, SKSizeI size, float borderScale, Tint tint) =>
        new(sprite.Id, Math.Min(size.Width, LargestSide), Math.Min(size.Height, LargestSide), Math.Round(borderScale, 4), tint);

    private static SKImage Raster(in RasterKey key, Sprite sprite) => RasterCache.Get(key, sprite, PaintRaster, inBands: true);

    // Borders too thick for the rectangle shrink alike on both axes, which keeps round ends round.
    private static float FitBorder(Sprite sprite, Vector2 size, float sliceScale) =>
        Math.Min(sliceScale, Math.Min(size.X / sprite.Border.Horizontal, size.Y / sprite.Border.Vertical));

    private static SKRectI StretchableCentre(Sprite sprite, SKImage raster, float borderScale)
    {
        // The centre must be at least one pixel each way and inside the raster. Where borders meet
        // at 12 in a raster 20 wide, 12 to 12 becomes 12 to 13. Capping left and top first also
        // keeps each Clamp's minimum within its maximum.
        var centre = sprite.CentreOf(raster.Width, raster.Height, borderScale);
        var (left, top) = (Math.Min(centre.Left, raster.Width - 1), Math.Min(centre.Top, raster.Height - 1));
        var right = Math.Clamp(centre.Right, left + 1, raster.Width);
        return new SKRectI(left, top, right, Math.Clamp(centre.Bottom, top + 1, raster.Height));
    }

    /// <summary>
    /// In a 1280 by 720 window the limit is 2,764,800 pixels, so 8192 by 400 is too large although
    /// its sides pass.
    /// </summary>
    private static bool IsTooLarge(SKSizeI size) =>
        Math.Max(size.Width, size.Height) > LargestSide
        || (float)size.Width * size.Height > LargestInWindows * Display.Width * Display.Height;
}
