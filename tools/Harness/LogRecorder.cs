namespace OddsAndEnds.Harness;

/// <summary>Keeps every line that is logged while it lives.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];

    public LogRecorder() => EngineLog.Written += Record;

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _lines;

    /// <summary>Without the line that every age check logs at this level, which is no fault.</summary>
    public IReadOnlyList<string> Errors => [.. At(LogLevel.Error).Where(line => line != Login.TapManager.CheckStartedLine)];

    public IReadOnlyList<string> Warnings => At(LogLevel.Warning);

    public void Clear() => _lines.Clear();

    public void Dispose() => EngineLog.Written -= Record;

    private void Record(LogLevel level, string message) => _lines.Add((level, message));

    private List<string> At(LogLevel level) => [.. _lines.Where(line => line.Level == level).Select(line => line.Message)];
}
