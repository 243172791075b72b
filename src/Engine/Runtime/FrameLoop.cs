namespace OddsAndEnds.Engine;

/// <summary>One life of the engine, frame by frame. A host owns one, and disposing of it is the ordinary shutdown.</summary>
public sealed class FrameLoop : IDisposable
{
    private float _fixedTimeOwed;

    public FrameLoop(ApplicationInfo info, IPlatform platform)
    {
        Application.Begin(info, platform);
        Clock.Reset();
        Chance.Reset();
        Prefs.Load();
    }

    /// <summary>Runs a frame that comes <paramref name="elapsed"/> seconds after the last.</summary>
    public void Step(float elapsed)
    {
        Clock.Advance(elapsed);
        Scenes.LoadRequested();
        Scheduler.StartNewcomers();
        Overlay.BeginFrame();
        InputFeed.Dispatch();

        for (_fixedTimeOwed += Clock.DeltaTime; _fixedTimeOwed >= Clock.FixedDeltaTime; _fixedTimeOwed -= Clock.FixedDeltaTime)
            Scheduler.Run(Callback.FixedUpdate);

        Scheduler.Run(Callback.Update);
        Routine.ResumeAll();
        Scheduler.Run(Callback.LateUpdate);
        Scheduler.EndFrame();
        Layouts.Flush();
        Overlay.EndFrame();
    }

    public void Dispose()
    {
        Scenes.Shutdown();
        Bundle.UnloadAll();
        Layouts.Flush();
        InputFeed.Reset();
        Display.Reset();
    }
}
