namespace OddsAndEnds.Tests;

/// <summary>A running engine with no window and no content.</summary>
public abstract class EngineTest : IPlatform, IDisposable
{
    protected EngineTest()
    {
        ProcessState.Reset();
        EngineLog.Written += Record;
        Loop = new FrameLoop(new ApplicationInfo(Folder["packaged"], Folder["player"], "1"), this);
    }

    protected TempFolder Folder { get; } = new();
    protected FrameLoop Loop { get; }
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Loop.Dispose();
        EngineLog.Written -= Record;
        Folder.Dispose();
    }

    void IPlatform.OpenUrl(string url) { }

    void IPlatform.ShowError(string message) { }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Loop.Step(0.025f);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
