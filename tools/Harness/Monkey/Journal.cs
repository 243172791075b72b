namespace OddsAndEnds.Harness;

/// <summary>What a monkey has done and where it has been.</summary>
public sealed class Journal
{
    private const int Remembered = 40;

    private readonly Queue<string> _latest = [];
    private string _lastAction = "";

    public IReadOnlyCollection<string> LatestActions => _latest;

    /// <summary>A digest of every action and what it led to. Two sessions with the same one went the same way.</summary>
    public uint Fingerprint { get; private set; }

    /// <summary>How often each screen opened.</summary>
    public Dictionary<string, int> Screens { get; } = [];

    public SortedSet<int> Days { get; } = [];

    public SortedSet<string> Languages { get; } = new(StringComparer.Ordinal);

    /// <summary>How often things happened, by a name fit for a report.</summary>
    public Dictionary<string, int> Counts { get; } = [];

    internal void Count(string what) => Counts[what] = Counts.GetValueOrDefault(what) + 1;

    internal void Note(string action)
    {
        // A guide that is stuck repeats itself, and would push out the actions that led there.
        if (action == _lastAction)
            return;

        _lastAction = action;
        string line = $"frame {Clock.FrameCount}: {action}";
        if (_latest.Count == Remembered)
            _latest.Dequeue();
        _latest.Enqueue(line);
        foreach (char letter in line)
            Fingerprint = (Fingerprint * 31) + letter;
    }
}
