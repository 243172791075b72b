namespace OddsAndEnds.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The one stream that every log line ends up in. The host decides where it goes.</summary>
public static class EngineLog
{
    public static event Action<LogLevel, string>? Written;

    public static void Write(LogLevel level, string message) => Written?.Invoke(level, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());
}
