public sealed class ResGroupConfig(string? path = null) : ConfigTable<ResGroupConfigItem>(path);

/// <summary>A group of resources. Loaded, but read by nothing.</summary>
public sealed class ResGroupConfigItem : ConfigItem
{
    public IReadOnlyList<string> content { get; init; } = [];
}
