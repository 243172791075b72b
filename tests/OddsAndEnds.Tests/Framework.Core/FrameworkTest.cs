/*
 * Owns what a framework test runs on: a player folder, packaged content, a log recorder and the
 * frame loop. StartEngine has to come before Packaged, Step or StopEngine, which use what it
 * creates. The test is also the platform given to the loop, so errors meant for the player land in
 * ShownErrors.
 */
namespace OddsAndEnds.Tests.Framework;

/// <summary>The base of tests that run the framework on an engine, with content of their own and without the game.</summary>
public abstract class FrameworkTest : IDisposable, IPlatform
{
    private TestContent? _content;
    private FrameLoop? _loop;

    protected TempFolder Player { get; } = new();

    protected LogRecorder Log { get; } = new();

    protected string Packaged => _content!.Folder;

    protected List<string> ShownErrors { get; } = [];

    public void Dispose()
    {
        // The loop goes before the folders it reads. After StopEngine this is its second Dispose,
        // which it has to tolerate.
        _loop?.Dispose();
        _content?.Dispose();
        Player.Dispose();
        Log.Dispose();
        ProcessState.Reset();
        GC.SuppressFinalize(this);
    }

    public void OpenUrl(string url) { }

    public void ShowError(string message) => ShownErrors.Add(message);

    protected void StartEngine(Action<ContentOutput>? emit = null)
    {
        ProcessState.Reset();
        _content = TestContent.Of(emit ?? (_ => { }));
        Assert.Empty(_content.Errors);
        _loop = new FrameLoop(new ApplicationInfo(Packaged, Player.Path, "1"), this);
    }

    protected void StopEngine() => _loop!.Dispose();

    protected void Step(int frames = 1, float seconds = 1f / 60)
    {
        for (int i = 0; i < frames; i++)
            _loop!.Step(seconds);
    }
}
