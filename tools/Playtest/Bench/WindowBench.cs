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

    // The day's music, which starts at the end of the walk, takes this long to be decoded.
    private static readonly TimeSpan LastStop = TimeSpan.FromSeconds(17);

    // Enough screens to fill the cache of pictures.
    private static readonly string[] Walk =
    [
        "Login/btn_login", "LoginPanel/btn_illustration", "btn_actor", "IllustrationPanel/btn_back", "LoginPanel/btn_continue",
        "GamePanel/btn_store", "PadPanel/btn_store", "StorePanel/btn_back", "PadPanel/btn_employee", "EmployeePanel/btn_back",
        "PadPanel/btn_employeeMgr", "EmployeeMgrPanel/btn_back", "PadPanel/btn_quit", "GamePanel/btn_open",
    ];

    private readonly List<(byte[] Picture, Vector2 Click)> _stops = [];

    public void Run()
    {
        using var saves = new TempFolder();
        Rehearse(saves.Path);

        // Publishing leaves its own settings in the build's folder, so it comes first.
        (string Name, string Executable)[] forms =
            [("as published", Make("publish", "publish")), ("as built", Make("build", "bin"))];
        foreach (var (name, executable) in forms)
            card.Add($"login scene on screen, {name}, median of {Starts} starts", TimeStart(executable, saves.Path), "s", 1.5);

        var walks = Array.ConvertAll(forms, form => Task.Run(() => WalkThrough(form.Executable, saves.Path)));
        foreach (var (form, peak) in forms.Zip(Task.WhenAll(walks).GetAwaiter().GetResult()))
            card.Add($"peak memory, {form.Name}, through book, stock and staff to a customer", peak, "MB", 250);
    }

    /// <summary>Runs a dotnet command on the game, and returns the executable left in that folder of the artifacts.</summary>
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

    /// <summary>In seconds, until the login scene has been drawn.</summary>
    private double TimeStart(string executable, string saves)
    {
        var starts = new Timings();
        while (starts.Count < Starts)
            Launch(executable, saves, (_, _, startTime) => starts.Add(startTime));
        return starts.Median / 1000;
    }

    /// <summary>Returns the peak of the game's memory, in megabytes.</summary>
    private double WalkThrough(string executable, string saves)
    {
        long peak = 0;
        Launch(executable, saves, (game, screen, _) =>
        {
            foreach (var (stop, path) in _stops.Zip(Walk))
            {
                Await(() => screen.Shows(stop.Picture), $"the screen of {path}");
                Thread.Sleep(Transition);
                screen.Click(stop.Click);
            }
            Thread.Sleep(LastStop);
            peak = game.PeakBytes;
        });
        return peak / 1e6;
    }

    /// <summary>Starts the game on a copy of the saves, and hands it over at its login scene, with the time taken.</summary>
    private void Launch(string executable, string saves, Action<RealGame, VirtualScreen, TimeSpan> use)
    {
        using var screen = new VirtualScreen();
        using var home = new TempFolder();
        Folders.Copy(saves, home["OddsAndEnds"]);

        var watch = Stopwatch.StartNew();
        using var game = new RealGame(executable, home.Path, screen.Name);
        Await(() => screen.Shows(_stops[0].Picture), "the login scene");
        use(game, screen, watch.Elapsed);
    }
}
