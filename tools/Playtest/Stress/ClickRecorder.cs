namespace OddsAndEnds.Playtest;

/// <summary>A click, that many seconds after the game started.</summary>
internal sealed record TimedClick(double Time, Vector2 Point);

/// <summary>Notes the clicks made in a headless game, so that they can be made again in a real window.</summary>
internal sealed class ClickRecorder : Behaviour
{
    private bool _wasDown;

    public List<TimedClick> Clicks { get; } = [];

    protected override void Update()
    {
        if (Pointer.IsDown && !_wasDown)
            Clicks.Add(new TimedClick(Clock.RealTime, Pointer.Position));
        _wasDown = Pointer.IsDown;
    }
}
