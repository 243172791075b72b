using SkiaSharp;

namespace OddsAndEnds.Engine;

internal static class SkiaGeometry
{
    // Keeps a wildly scaled object within what integers and Skia can hold.
    private const float Limit = 1 << 20;

    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Bottom);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The nearest whole pixels, with <paramref name="margin"/> more on each side.</summary>
    public static SKRectI ToPixels(this Rect rect, int margin = 0) =>
        new(Round(rect.X) - margin, Round(rect.Y) - margin, Round(rect.Right) + margin, Round(rect.Bottom) + margin);

    /// <summary>Rounded up, so that neighbours leave no gap.</summary>
    public static SKSizeI ToPixelSize(this Vector2 size) =>
        new(Math.Max(1, Round(size.X + 0.49f)), Math.Max(1, Round(size.Y + 0.49f)));

    public static bool Overlaps(this SKRectI a, SKRectI b) =>
        Math.Max(a.Left, b.Left) < Math.Min(a.Right, b.Right) && Math.Max(a.Top, b.Top) < Math.Min(a.Bottom, b.Bottom);

    private static int Round(float value) => (int)MathF.Round(Math.Clamp(value, -Limit, Limit));
}
