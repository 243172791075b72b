namespace OddsAndEnds.Playtest;

/// <summary>The bench's figures, each against its limit.</summary>
internal sealed class Scorecard
{
    private const string LoadFile = "/proc/loadavg";

    private readonly List<string> _lines = [];

    public int Misses { get; private set; }

    // Timings mean little on a busy machine, so each figure says how busy it was.
    private static string Load => File.Exists(LoadFile) ? $"; load {File.ReadAllText(LoadFile).Split(' ')[0]}" : "";

    /// <param name="limit">The most that is allowed; null for a figure that is only of interest.</param>
    public void Add(string what, double value, string unit, double? limit = null)
    {
        string verdict = limit is null ? "" : value <= limit ? "ok" : "MISS";
        string figure = $"{value:0.##} {unit}".TrimEnd();
        _lines.Add($"{verdict,-5}{what}: {figure} ({(limit is null ? "no limit" : $"limit {limit}")}{Load})");
        if (value > limit)
            Misses++;
    }

    /// <summary>A figure that could not be measured counts as a miss.</summary>
    public void Fail(string reason)
    {
        _lines.Add($"MISS {reason}");
        Misses++;
    }

    public void Print() =>
        Console.WriteLine($"\n{string.Join('\n', _lines)}\nMisses: {Misses}, on {Environment.ProcessorCount} cores");
}
