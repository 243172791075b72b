public sealed class PropInfoConfig(string? path = null) : ConfigTable<PropInfoConfigItem>(path);

/// <summary>The name, picture and history of an item.</summary>
public sealed class PropInfoConfigItem : ConfigItem, ICollectable
{
    [Localized] public string name { get; init; } = "";
    public string icon { get; init; } = "";

    /// <summary>Place in the collection book; below 1, not in it.</summary>
    public int illustrationOrder { get; init; }

    [Localized] public string desc { get; init; } = "";
}
