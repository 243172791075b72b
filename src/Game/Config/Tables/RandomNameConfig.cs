public sealed class RandomNameConfig(string? path = null) : ConfigTable<RandomNameConfigItem>(path);

/// <summary>Names for characters who have none of their own.</summary>
public sealed class RandomNameConfigItem : ConfigItem
{
    [Localized] public IReadOnlyList<string> content { get; init; } = [];
}
