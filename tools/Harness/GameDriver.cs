using System.Runtime.CompilerServices;
using OddsAndEnds.Engine.Headless;
using OddsAndEnds.Simulation;

namespace OddsAndEnds.Harness;

/// <summary>The game did not do what its driver expected.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>
/// Runs the real game, from its first scene, on the headless host and operates it as a player would. Creating one starts
/// the process; no frame has run yet. Only one may live at a time.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly TempFolder? _ownFolder;
    private readonly string _contentFolder;

    /// <param name="contentFolder">The packaged data, such as a <see cref="TestContent"/>'s; by default the game's own.</param>
    /// <param name="dataFolder">The player's folder; by default an empty, temporary one.</param>
    public GameDriver(string? contentFolder = null, string? dataFolder = null, int width = 1280, int height = 720)
    {
        _contentFolder = contentFolder ?? ContentPaths.Built;
        DataFolder = dataFolder ?? (_ownFolder = new TempFolder()).Path;
        Host = Start(width, height);
    }

    /// <summary>For keys, the wheel, drags, resizing and frame times. A restart replaces it.</summary>
    public HeadlessHost Host { get; private set; }

    public string DataFolder { get; }

    /// <summary>Everything logged since the driver was made, across restarts.</summary>
    public LogRecorder Log { get; } = new();

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Lets that much game time pass.</summary>
    public void Run(float seconds) => Host.Run(seconds);

    /// <summary>Runs frames until the condition holds.</summary>
    /// <exception cref="DriverException">It does not within that much game time, or the game quits first.</exception>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        bool isMet = false;
        Host.RunUntil(() => (isMet = condition()) || Application.QuitRequested, seconds);
        if (!isMet)
            throw Failure(Application.QuitRequested ? $"The game quit before {what}" : $"Waited {seconds} s in vain for {what}");
    }

    public void WaitForScene(string name) => WaitUntil(() => Scenes.Current == name, what: $"the scene {name}");

    /// <summary>Runs the start-up, then clears the login scene away: every manager is ready, and nothing is on screen.</summary>
    public void BootToEmptyStage()
    {
        WaitForScene("LoginScene");
        Step();
        foreach (var root in Scenes.Roots.Where(root => !root.KeepAcrossScenes).ToArray())
            root.DestroyImmediate();
        UIManager.Instance.HideAll();
    }

    /// <summary>Starts a new run in the first slot of a booted game, without going through the title screens.</summary>
    public void StartRun(int seed = 1, int ownerId = 1, bool withTutorial = false)
    {
        UIManager.Instance.HideAll();
        GameData.Instance.CreateStorage(0, modeId: 1, "Ada", ownerId, talents: []);
        GameData.Instance.curGameInfo.GameSeed = seed;
        GameData.Instance.curGameInfo.SkipTutorial = !withTutorial;
        GameManager.Instance.StartGame(0, -1);
    }

    /// <exception cref="DriverException">An error has been logged.</exception>
    public void ExpectNoErrors()
    {
        if (Log.Errors.Count > 0)
            throw Failure("The game logged errors");
    }

    /// <summary>Saves the present frame as a PNG file.</summary>
    public void Capture(string path) => Host.Capture(path);

    /// <summary>Quits in the ordinary way and starts again on the same player's folder.</summary>
    /// <param name="whileStopped">Runs in between, for instance to tamper with the saves.</param>
    public void Restart(Action? whileStopped = null)
    {
        var (width, height, frameTime) = (Display.Width, Display.Height, Host.FrameTime);
        Host.Dispose();
        whileStopped?.Invoke();
        Host = Start(width, height);
        Host.FrameTime = frameTime;
    }

    public void Dispose()
    {
        Host.Dispose();
        ProcessState.Reset();
        Log.Dispose();
        _ownFolder?.Dispose();
    }

    private HeadlessHost Start(int width, int height)
    {
        ProcessState.Reset();
        var host = new HeadlessHost(new ApplicationInfo(_contentFolder, DataFolder, BuildSettings.Version), width, height);
        Scenes.Load(GameEntry.SceneName);
        return host;
    }

    private DriverException Failure(string message) =>
        new(string.Join("\n", Log.Errors.Distinct().Take(5).Prepend($"{message} (frame {Clock.FrameCount}, {Scenes.Current}).")));
}
