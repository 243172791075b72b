/*
 * Keeps one long-lived paint for each kind of drawing and rewrites, on each call, the settings
 * that vary, so that nothing lingers from the last caller.
 */
using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>Shared paints, each good until it is asked for again, so that drawing allocates none.</summary>
internal static class Brushes
{
    public static readonly SKSamplingOptions Sharp = new(SKFilterMode.Nearest);
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly SKPaint FlatPaint = new();
    private static readonly SKPaint RasterPaint = new();
    private static readonly SKPaint OutlinePaint = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    public static SKPaint Flat(SKColor color, bool smoothEdges = false)
    {
        FlatPaint.Color = color;
        FlatPaint.IsAntialias = smoothEdges;
        return FlatPaint;
    }

    public static SKPaint Outline(SKColor color, float width)
    {
        OutlinePaint.Color = color;
        // A stroke is centred on its path, so twice the width puts the full width outside: 3 asked
        // for gives a stroke of 6.
        OutlinePaint.StrokeWidth = width * 2;
        return OutlinePaint;
    }

    public static SKPaint Raster(float alpha, Tint tint, bool smoothEdges = false)
    {
        // White leaves the raster's own colours alone, so just the alpha counts.
        RasterPaint.Color = Color.White.WithAlpha(alpha).ToSkia();
        RasterPaint.ColorFilter = tint.ToFilter();
        RasterPaint.IsAntialias = smoothEdges;
        return RasterPaint;
    }
}
