public sealed class FontConfig(string? path = null) : ConfigTable<FontConfigItem>(path);

/// <summary>Font settings. Loaded, but read by nothing.</summary>
public sealed class FontConfigItem : ConfigItem
{
    public IReadOnlyList<IReadOnlyList<string>> fontInfo { get; init; } = [];
}
