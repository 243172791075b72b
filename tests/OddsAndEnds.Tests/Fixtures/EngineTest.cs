/*
 * Runs a bare FrameLoop in a temporary folder and serves as its platform itself, with URLs and
 * error messages ignored; Step moves time on in frames of a fortieth of a second.
 */
namespace OddsAndEnds.Tests;

/// <summary>A running engine with no window and no content.</summary>
public abstract class EngineTest : IPlatform, IDisposable
{
    protected EngineTest()
    {
        ProcessState.Reset();
        Loop = new FrameLoop(new ApplicationInfo(Folder["packaged"], Folder["player"], "1"), this);
    }

    protected TempFolder Folder { get; } = new();
    protected FrameLoop Loop { get; }
    protected LogRecorder Log { get; } = new();

    public void Dispose()
    {
        // The loop goes before the log and the folder it was started on.
        Loop.Dispose();
        Log.Dispose();
        Folder.Dispose();
    }

    void IPlatform.OpenUrl(string url) { }

    void IPlatform.ShowError(string message) { }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Loop.Step(0.025f);
    }
}
