public sealed class GroupRandomConfig(string? path = null) : ConfigTable<GroupRandomConfigItem>(path);

/// <summary>A weighted draw among groups.</summary>
public sealed class GroupRandomConfigItem : ConfigItem
{
    /// <summary>The groups.</summary>
    public IReadOnlyList<int> content { get; init; } = [];

    /// <summary>For each group, the weight that its members share.</summary>
    public IReadOnlyList<int> weight { get; init; } = [];

    /// <summary>For each group, the [min, max] level of a tag drawn from it.</summary>
    public IReadOnlyList<IReadOnlyList<int>> subParam { get; init; } = [];
}
