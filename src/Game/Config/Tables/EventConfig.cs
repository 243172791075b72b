/// <summary>
/// Holds rows of just an id and one string, ai.
/// </summary>
public sealed class EventConfig(string? path = null) : ConfigTable<EventConfigItem>(path);

/// <summary>A scripted event.</summary>
public sealed class EventConfigItem : ConfigItem
{
    public string ai { get; init; } = "";
}
