/*
 * Starts a headless engine on content that the test emits itself, and steps it by frames.
 * StartEngine must come before Step, StopEngine, Packaged and ShownErrors, which rely on the host
 * or content it creates. ProcessState is reset both before a start and after a test, so that
 * static state does not leak between tests.
 */
using OddsAndEnds.Engine.Headless;

namespace OddsAndEnds.Tests;

/// <summary>The base of tests that run the framework on an engine, with content of their own and without the game.</summary>
public abstract class FrameworkTest : IDisposable
{
    private TestContent? _content;
    private HeadlessHost? _host;

    protected TempFolder Player { get; } = new();

    protected LogRecorder Log { get; } = new();

    protected string Packaged => _content!.Folder;

    protected List<string> ShownErrors => _host!.Platform.ShownErrors;

    public void Dispose()
    {
        _host?.Dispose();
        _content?.Dispose();
        Player.Dispose();
        Log.Dispose();
        ProcessState.Reset();
        GC.SuppressFinalize(this);
    }

    protected void StartEngine(Action<ContentOutput>? emit = null)
    {
        ProcessState.Reset();
        _content = TestContent.Of(emit ?? (_ => { }));
        Assert.Empty(_content.Errors);
        _host = new HeadlessHost(new ApplicationInfo(Packaged, Player.Path, "1"));
    }

    /// <summary>
    /// Keeps the folders, so that a test can look at what was written. Dispose calls Dispose on the
    /// same host again, so the host has to bear that.
    /// </summary>
    protected void StopEngine() => _host!.Dispose();

    protected void Step(int frames = 1, float seconds = 1f / 60)
    {
        _host!.FrameTime = seconds;
        _host.Step(frames);
    }
}
