using System.Globalization;

namespace OddsAndEnds.Playtest;

/// <summary>Prints the bench's figures against their limits, and remembers the misses.</summary>
internal sealed class Scorecard
{
    private const string LoadFile = "/proc/loadavg";

    private readonly List<string> _misses = [];

    public IReadOnlyList<string> Misses => _misses;

    // Timings mean little on a busy machine, so each figure says how busy it was.
    private static string Load => File.Exists(LoadFile)
        ? $"; load {File.ReadAllText(LoadFile).Split(' ')[0]} on {Environment.ProcessorCount} cores"
        : "";

    /// <param name="limit">The most that is allowed; null for a figure that is only of interest.</param>
    public void Add(string what, double value, string unit, double? limit = null)
    {
        string figure = string.Create(CultureInfo.InvariantCulture, $"{what}: {value:0.##} {unit}").TrimEnd();
        string verdict = limit is null ? "" : value <= limit ? "ok" : "MISS";
        Console.WriteLine($"{verdict,-5}{figure} ({(limit is null ? "no limit" : $"limit {limit}")}{Load})");
        if (value > limit)
            _misses.Add(figure);
    }

    /// <summary>A figure that could not be measured counts as a miss.</summary>
    public void Fail(string reason)
    {
        Console.WriteLine($"MISS {reason}");
        _misses.Add(reason);
    }
}
