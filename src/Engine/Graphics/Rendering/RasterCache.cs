using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>What a raster shows. <paramref name="Variant"/> tells apart the rasters of one source at one size.</summary>
internal readonly record struct RasterKey(long Source, int Width, int Height, double Variant, Tint Tint);

/// <summary>Keeps drawings as pixels, since copying those is many times faster. The least recently used go first.</summary>
internal static class RasterCache
{
    /// <summary>A raster is drawn in as many bands at once as it has this many pixels.</summary>
    public const int BandPixels = 12_000;

    private static readonly Dictionary<RasterKey, LinkedListNode<(RasterKey Key, SKImage Image)>> Entries = [];
    private static readonly LinkedList<(RasterKey Key, SKImage Image)> ByAge = [];
    private static long _lastSourceId;

    public static long Bytes { get; private set; }

    /// <summary>How many rasters have been drawn since the process started.</summary>
    public static int Misses { get; private set; }

    public static long NewSourceId() => System.Threading.Interlocked.Increment(ref _lastSourceId);

    /// <summary>The raster, drawn by <paramref name="paint"/> if it is not kept. It is good until the next trim.</summary>
    /// <param name="inBands">Whether <paramref name="paint"/> may run on several threads at once.</param>
    public static SKImage Get<TState>(in RasterKey key, TState state, Action<SKCanvas, RasterKey, TState> paint, bool inBands)
    {
        if (Entries.TryGetValue(key, out var entry))
        {
            ByAge.Remove(entry);
            ByAge.AddLast(entry);
            return entry.Value.Image;
        }

        return Add(key, Rasteriser<TState>.Draw(key, state, paint, inBands));
    }

    public static bool Holds(in RasterKey key) => Entries.ContainsKey(key);

    public static SKImage Add(in RasterKey key, SKImage image)
    {
        Entries.Add(key, ByAge.AddLast((key, image)));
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

    private static void Remove(LinkedListNode<(RasterKey Key, SKImage Image)> entry)
    {
        Bytes -= entry.Value.Image.Info.BytesSize;
        entry.Value.Image.Dispose();
        Entries.Remove(entry.Value.Key);
        ByAge.Remove(entry);
    }
}
