namespace OddsAndEnds.Engine;

/// <param name="PackagedDataPath">The read-only folder shipped with the game.</param>
/// <param name="PersistentDataPath">The player's own folder.</param>
public sealed record ApplicationInfo(string PackagedDataPath, string PersistentDataPath, string Version);

/// <summary>The running application: its folders, its frame rate and its way out.</summary>
public static class Application
{
    private static ApplicationInfo _info = new("", "", "");
    private static IPlatform? _platform;

    public static string PackagedDataPath => _info.PackagedDataPath;
    public static string PersistentDataPath => _info.PersistentDataPath;
    public static string Version => _info.Version;
    public static int TargetFrameRate { get; set; } = 60;
    public static bool QuitRequested { get; private set; }
    public static int ExitCode { get; private set; }

    public static void OpenUrl(string url) => _platform?.OpenUrl(url);

    /// <summary>Ends the application after this frame, with the ordinary shutdown.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Logs a failure, shows it to the player and quits with a non-zero exit code. Only the first is shown.</summary>
    public static void Fail(string message)
    {
        EngineLog.Error(message);
        if (ExitCode == 0)
            _platform?.ShowError(message);
        ExitCode = 1;
        Quit();
    }

    internal static void Begin(ApplicationInfo info, IPlatform platform)
    {
        _info = info;
        _platform = platform;
        QuitRequested = false;
        ExitCode = 0;
    }
}
