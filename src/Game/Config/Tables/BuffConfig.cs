/// <summary>
/// Holds the buff rows by id, read by default from buildres/config/buffconfig_zh_cs.bytes.
/// </summary>
public sealed class BuffConfig(string? path = null) : ConfigTable<BuffConfigItem>(path);

/// <summary>A timed effect.</summary>
public sealed class BuffConfigItem : ConfigItem
{
    [Localized] public string desc { get; init; } = "";
    public string icon { get; init; } = "";
    public string ai { get; init; } = "";
}
