public sealed class TutorialConfig(string? path = null) : ConfigTable<TutorialConfigItem>(path);

/// <summary>A step of the tutorial overlay.</summary>
public sealed class TutorialConfigItem : ConfigItem
{
    public int nextId { get; init; }

    /// <summary>Whether the step starts a chain.</summary>
    public bool needTrigger { get; init; }

    public string head { get; init; } = "";
    [Localized] public string name { get; init; } = "";
    [Localized] public string desc { get; init; } = "";

    /// <summary>Screen whose opening starts the chain.</summary>
    public string triggerUI { get; init; } = "";

    /// <summary>System whose unlocking starts the chain.</summary>
    public int triggerSystem { get; init; }

    /// <summary>The control that the overlay leaves uncovered.</summary>
    public string targetPath { get; init; } = "";

    public string targetButton { get; init; } = "";

    /// <summary>The overlay's page.</summary>
    public int showType { get; init; }

    /// <summary>0: tap anywhere to go on; 1: press <see cref="targetButton"/>.</summary>
    public int operateType { get; init; }
}
