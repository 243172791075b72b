using OddsAndEnds.Engine.Desktop;

namespace OddsAndEnds;

internal static class Program
{
    private const string Title = "Odds & Ends";

    [STAThread]
    private static int Main()
    {
        string userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var info = new ApplicationInfo(
            PackagedDataPath: Path.Combine(AppContext.BaseDirectory, "content"),
            PersistentDataPath: Path.Combine(userData, "OddsAndEnds"),
            BuildSettings.Version);

        using var log = new LogFile(info.PersistentDataPath);
        EngineLog.Info($"{Title} {info.Version}");
        return new DesktopHost(info, Title).Run(GameEntry.SceneName);
    }
}
