using System.Runtime.ExceptionServices;
using System.Threading;
using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>Pixel work that can be done for several parts of an area at once.</summary>
internal interface IBandPainter
{
    void Paint(SKRectI band);
}

/// <summary>Shares pixel work out among the cores, in horizontal bands. Unlike a parallel loop, it allocates nothing.</summary>
internal sealed class Bands : IThreadPoolWorkItem
{
    // The same on every machine, since where the bands meet can shift a smoothed edge by a shade.
    private const int MostBands = 16;

    private static readonly Bands Work = new();

    private IBandPainter? _painter;
    private SKRectI _area;
    private int _count;
    private int _unclaimed;
    private int _unfinished;
    private Exception? _failure;

    /// <summary>Paints the whole area before it returns. For the main thread only.</summary>
    /// <param name="bandPixels">The least work that is worth waking another core for.</param>
    public static void Paint(IBandPainter painter, SKRectI area, int bandPixels)
    {
        var count = Math.Min(area.Width * area.Height / bandPixels, Math.Min(MostBands, area.Height));
        if (count > 1)
            Work.Share(painter, area, count);
        else
            painter.Paint(area);
    }

    /// <summary>A helper that wakes too late finds nothing to claim, or a band of the next job.</summary>
    public void Execute()
    {
        while (Interlocked.Decrement(ref _unclaimed) is >= 0 and var band)
        {
            try
            {
                _painter!.Paint(new SKRectI(_area.Left, TopOf(band), _area.Right, TopOf(band + 1)));
            }
            catch (Exception exception)
            {
                _failure = exception;
            }
            Interlocked.Decrement(ref _unfinished);
        }
    }

    private int TopOf(int band) => _area.Top + _area.Height * band / _count;

    private void Share(IBandPainter painter, SKRectI area, int count)
    {
        (_painter, _area, _count, _unfinished, _failure) = (painter, area, count, count, null);
        Volatile.Write(ref _unclaimed, count);
        for (var helper = 1; helper < Math.Min(count, Environment.ProcessorCount); helper++)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);

        Execute();
        var spinner = new SpinWait();
        while (Volatile.Read(ref _unfinished) > 0)
            spinner.SpinOnce(sleep1Threshold: -1);

        _painter = null;
        if (_failure is not null)
            ExceptionDispatchInfo.Throw(_failure);
    }
}
