using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>
/// The missing rasters that are too small to be split into bands. A screen that opens needs dozens, so they are gathered
/// before drawing and each is given to a core.
/// </summary>
internal sealed class SpriteBatch : IBandPainter
{
    private readonly OrderedDictionary<RasterKey, Sprite> _wanted = [];
    private SKImage[] _rasters = [];

    public void Add(in RasterKey key, Sprite sprite)
    {
        if (key.Width * key.Height < 2 * RasterCache.BandPixels && !RasterCache.Holds(key))
            _wanted.TryAdd(key, sprite);
    }

    /// <summary>Puts them all into the cache.</summary>
    public void Flush()
    {
        if (_wanted.Count == 0)
            return;

        // A column with one row for each raster.
        _rasters = new SKImage[_wanted.Count];
        Bands.Paint(this, SKRectI.Create(1, _wanted.Count), bandPixels: 1);
        for (var i = 0; i < _rasters.Length; i++)
            RasterCache.Add(_wanted.GetAt(i).Key, _rasters[i]);
        _wanted.Clear();
    }

    void IBandPainter.Paint(SKRectI band)
    {
        for (var i = band.Top; i < band.Bottom; i++)
        {
            var (key, sprite) = _wanted.GetAt(i);
            _rasters[i] = Rasteriser<Sprite>.Draw(key, sprite, SpritePainter.PaintRaster, inBands: false);
        }
    }
}
