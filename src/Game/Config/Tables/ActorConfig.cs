public sealed class ActorConfig(string? path = null) : ConfigTable<ActorConfigItem>(path);

/// <summary>A character: customer, employee, shop owner or actor of a scene.</summary>
public sealed class ActorConfigItem : ConfigItem, ICollectable
{
    [Localized] public string name { get; init; } = "";

    /// <summary>RandomName row to draw a name from when the character has none.</summary>
    public int ranName { get; init; }

    public string head { get; init; } = "";
    public string model { get; init; } = "";

    /// <summary>Place in the collection book; below 1, not in it.</summary>
    public int illustrationOrder { get; init; }

    [Localized] public string desc { get; init; } = "";
}
