using System.Runtime.InteropServices;
using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>What a raster shows. <paramref name="Variant"/> tells apart the rasters of one source at one size.</summary>
internal readonly record struct RasterKey(long Source, int Width, int Height, double Variant, Tint Tint);

/// <summary>Keeps drawings as pixels, since copying those is many times faster. The least recently used go first.</summary>
internal static class RasterCache
{
    private const uint OpaqueBits = 0xFF000000;

    private static readonly Dictionary<RasterKey, LinkedListNode<(RasterKey Key, SKImage Image)>> Entries = [];
    private static readonly LinkedList<(RasterKey Key, SKImage Image)> ByAge = [];
    private static long _lastSourceId;

    public static long Bytes { get; private set; }

    /// <summary>How many rasters have been drawn since the process started.</summary>
    public static int Misses { get; private set; }

    public static long NewSourceId() => System.Threading.Interlocked.Increment(ref _lastSourceId);

    /// <summary>The raster, drawn by <paramref name="paint"/> if it is not kept. It is good until the next trim.</summary>
    public static SKImage Get<TState>(in RasterKey key, TState state, Action<SKCanvas, RasterKey, TState> paint)
    {
        if (Entries.TryGetValue(key, out var entry))
        {
            ByAge.Remove(entry);
            ByAge.AddLast(entry);
            return entry.Value.Image;
        }

        var image = Rasterise(key, state, paint);
        Entries[key] = ByAge.AddLast((key, image));
        Bytes += image.Info.BytesSize;
        Misses++;
        return image;
    }

    public static void Trim(long budget)
    {
        while (Bytes > budget && ByAge.First is { } oldest)
            Remove(oldest);
    }

    public static void Forget(long source)
    {
        for (var entry = ByAge.First; entry is not null;)
        {
            var next = entry.Next;
            if (entry.Value.Key.Source == source)
                Remove(entry);
            entry = next;
        }
    }

    private static SKImage Rasterise<TState>(in RasterKey key, TState state, Action<SKCanvas, RasterKey, TState> paint)
    {
        var info = new SKImageInfo(key.Width, key.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var pixels = SKData.Create(info.BytesSize);
        using (var surface = SKSurface.Create(info, pixels.Data))
        {
            surface.Canvas.Clear();
            using var tinting = new SKPaint { ColorFilter = key.Tint.ToFilter() };
            if (key.Tint != Tint.None)
                surface.Canvas.SaveLayer(tinting);
            paint(surface.Canvas, key, state);
            surface.Canvas.RestoreToCount(1);
        }

        // An opaque raster is copied instead of blended, and nothing beneath it needs drawing.
        var isOpaque = !MemoryMarshal.Cast<byte, uint>(pixels.Span).ContainsAnyInRange(0u, OpaqueBits - 1);
        return SKImage.FromPixels(isOpaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, pixels);
    }

    private static void Remove(LinkedListNode<(RasterKey Key, SKImage Image)> entry)
    {
        Bytes -= entry.Value.Image.Info.BytesSize;
        entry.Value.Image.Dispose();
        Entries.Remove(entry.Value.Key);
        ByAge.Remove(entry);
    }
}
