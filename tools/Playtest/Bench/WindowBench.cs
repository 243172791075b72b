using System.Diagnostics;
using System.Threading;
using OddsAndEnds.ContentBuild;

namespace OddsAndEnds.Playtest;

/// <summary>
/// The start-up time and the memory of the real executable, both as built and as published. A headless game rehearses a walk
/// through the screens first; the real one has reached a screen when its window shows the same picture.
/// </summary>
internal sealed class WindowBench(Scorecard card)
{
    private const int Seed = 1;
    private const int DaysPlayed = 20;
    private const int Starts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Transition = TimeSpan.FromSeconds(0.4);

    private static readonly string[] Walk =
    [
        "Login/btn_login", "LoginPanel/btn_continue", "GamePanel/btn_store", "PadPanel/btn_store", "StorePanel/btn_back",
        "PadPanel/btn_employee", "EmployeePanel/btn_back", "PadPanel/btn_employeeMgr", "EmployeeMgrPanel/btn_back",
        "PadPanel/btn_quit", "GamePanel/btn_open",
    ];

    private readonly List<(byte[] Picture, Vector2 Click)> _stops = [];

    public void Run()
    {
        using var screen = new VirtualScreen();
        using var saves = new TempFolder();
        Rehearse(saves.Path);
        Measure("as built", Make("build", "bin"), screen, saves.Path);
        Measure("as published", Make("publish", "publish"), screen, saves.Path);
    }

    /// <summary>Runs a dotnet command on the game, and returns the executable that it leaves in that folder of the artifacts.</summary>
    private static string Make(string command, string folder)
    {
        Console.WriteLine($"dotnet {command}");
        string project = Path.Combine(ContentPaths.RepoRoot, "src", "OddsAndEnds");
        using var dotnet = Process.Start("dotnet", [command, project, "-c", "Release", "-v:q", "-nodeReuse:false"]);
        dotnet.WaitForExit();
        return dotnet.ExitCode == 0
            ? Path.Combine(ContentPaths.RepoRoot, "artifacts", folder, "OddsAndEnds", "release", "OddsAndEnds")
            : throw new DriverException($"dotnet {command} failed.");
    }

    private static void Await(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (watch.Elapsed > Patience)
                throw new DriverException($"The real game did not show {what}.");
        }
    }

    private void Rehearse(string saves)
    {
        using var game = Playthrough.StartGame(Seed, owner: 0);
        var run = new Playthrough(game, Shopkeepers.Create(Shopkeepers.Careful, Seed));
        run.PlayUntil(() => run.Days.Count == DaysPlayed);

        // The walk needs a morning on which nobody calls.
        for (game.WaitForCounter(); game.ReadCounterStep() != CounterStep.Morning && run.Ending is null; game.WaitForCounter())
            run.PlayDay();
        game.Restart(whileStopped: () => Folders.Copy(game.DataFolder, saves));

        foreach (string path in Walk)
        {
            game.WaitUntil(() => game.FindAll(path).Any(game.CanClick), what: path);
            game.Run(1);
            game.Host.Draw();
            var picture = game.Host.ReadPixels();
            game.Click(path);
            _stops.Add((picture, Pointer.Position));
        }
    }

    private void Measure(string form, string executable, VirtualScreen screen, string saves)
    {
        var starts = new Timings();
        while (starts.Count < Starts)
        {
            using var home = new TempFolder();
            Folders.Copy(saves, home["OddsAndEnds"]);
            Await(() => !screen.Shows(_stops[0].Picture), "that it had gone");

            var watch = Stopwatch.StartNew();
            using var game = new RealGame(executable, home.Path, screen.Name);
            Await(() => screen.Shows(_stops[0].Picture), "the login scene");
            starts.Add(watch.Elapsed);
            if (starts.Count < Starts)
                continue;

            card.Add($"login scene on screen, {form}, median of {Starts} starts", starts.Median / 1000, "s", 1.5);
            foreach (var (stop, path) in _stops.Zip(Walk))
            {
                Await(() => screen.Shows(stop.Picture), $"the screen of {path}");
                Thread.Sleep(Transition);
                screen.Click(stop.Click);
            }
            Thread.Sleep(TimeSpan.FromSeconds(3));
            card.Add($"peak memory, {form}, from login through stock and staff to a customer", game.PeakBytes / 1e6, "MB", 250);
        }
    }
}
