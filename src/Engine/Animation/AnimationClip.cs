namespace OddsAndEnds.Engine;

/// <summary>A named event at a moment of a clip.</summary>
public sealed class AnimationEvent
{
    public string Name { get; set; } = "";
    public float Time { get; set; }
}

/// <summary>A timed movement of some objects. Its name is also the trigger that plays it.</summary>
public sealed class AnimationClip : Resource
{
    /// <summary>In seconds.</summary>
    public float Length { get; set; } = 0.2f;

    public bool Loop { get; set; }

    /// <summary>The event raised when the clip ends.</summary>
    public string? End { get; set; }

    /// <summary>The clip that follows when this one ends.</summary>
    public string? Next { get; set; }

    public List<AnimationTrack> Tracks { get; } = [];
    public List<AnimationEvent> Events { get; } = [];
}
