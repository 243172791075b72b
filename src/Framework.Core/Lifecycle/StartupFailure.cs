namespace com.framework.core;

/// <summary>Ends a start-up that cannot go on: a log line, a message box and a non-zero exit code.</summary>
public static class StartupFailure
{
    public static void Report(string message) => Application.Fail($"The game cannot start. {message}");

    /// <summary>Reports a file that ships with the game as missing or damaged.</summary>
    public static void ReportFile(string path, string? reason = null) =>
        Report($"The file {path} is missing or damaged. Installing the game again should restore it. {reason}".TrimEnd());
}
