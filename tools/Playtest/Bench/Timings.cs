using System.Diagnostics;

namespace OddsAndEnds.Playtest;

/// <summary>How long something took each time, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> _times = [];

    public int Count => _times.Count;
    public double Median => Percentile(50);
    public double Longest => Percentile(100);

    public void Add(TimeSpan time) => _times.Add(time.TotalMilliseconds);

    public void Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start));
    }

    /// <summary>The shortest time that so many percent of them did not exceed; 0 when there are none.</summary>
    public double Percentile(int percent) => _times.Order().ElementAtOrDefault((((Count * percent) + 99) / 100) - 1);
}
