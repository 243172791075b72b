/*
 * Draws a raster into plain memory and wraps that as an image. Draw sets up a job holding the
 * pixel buffer and gives it to Bands, which calls Paint once for each band, perhaps on several
 * threads. Every call opens its own surface on the shared buffer and touches just its own rows.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>Turns one drawing into pixels.</summary>
internal sealed class Rasteriser<TState> : IBandPainter
{
    private readonly RasterKey _key;
    private readonly TState _state;
    private readonly Action<SKCanvas, RasterKey, TState> _paint;
    private readonly SKImageInfo _info;
    private readonly SKData _pixels;
    private volatile bool _isSeeThrough;

    private Rasteriser(RasterKey key, TState state, Action<SKCanvas, RasterKey, TState> paint)
    {
        (_key, _state, _paint) = (key, state, paint);
        _info = new SKImageInfo(key.Width, key.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        _pixels = SKData.Create(_info.BytesSize);
    }

    /// <param name="inBands">Whether <paramref name="paint"/> may run on several threads at once.</param>
    public static SKImage Draw(RasterKey key, TState state, Action<SKCanvas, RasterKey, TState> paint, bool inBands)
    {
        var job = new Rasteriser<TState>(key, state, paint);
        using var pixels = job._pixels;
        // The largest int makes the band count 0, so Bands paints it all in one go on this thread.
        Bands.Paint(job, job._info.Rect, inBands ? RasterCache.BandPixels : int.MaxValue);

        // An opaque raster is copied instead of blended, and nothing beneath it needs drawing.
        return SKImage.FromPixels(job._isSeeThrough ? job._info : job._info.WithAlphaType(SKAlphaType.Opaque), pixels);
    }

    void IBandPainter.Paint(SKRectI band)
    {
        using (var surface = SKSurface.Create(_info, _pixels.Data))
        {
            surface.Canvas.ClipRect(band);
            // Follows the clip, so it wipes this band and not a neighbour's.
            surface.Canvas.Clear();
            _paint(surface.Canvas, _key, _state);
        }

        // Bands span the full width, so rows lie end to end: top 10, height 5 and width 200 give
        // pixels 2000 to 2999.
        var rows = MemoryMarshal.Cast<byte, uint>(_pixels.Span).Slice(band.Top * band.Width, band.Height * band.Width);
        if (_key.Tint != Tint.None)
            new PixelTint(_key.Tint).Apply(rows);
        if (rows.ContainsAnyInRange(0u, PixelTint.OpaqueBits - 1))
            _isSeeThrough = true;
    }
}
