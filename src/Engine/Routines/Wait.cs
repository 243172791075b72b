namespace OddsAndEnds.Engine;

/// <summary>Something a routine can yield to pause for longer than a frame.</summary>
public abstract class Wait
{
    public abstract bool IsOver { get; }

    /// <summary>Pauses for a span of game time.</summary>
    public static Wait Seconds(float seconds)
    {
        var end = Clock.Time + seconds;
        return Until(() => Clock.Time >= end);
    }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> isMet) : Wait
    {
        public override bool IsOver => isMet();
    }
}
