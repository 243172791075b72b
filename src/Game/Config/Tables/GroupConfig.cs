public sealed class GroupConfig(string? path = null) : ConfigTable<GroupConfigItem>(path);

/// <summary>A list of ids; whoever refers to the group decides of which table.</summary>
public sealed class GroupConfigItem : ConfigItem
{
    public IReadOnlyList<int> content { get; init; } = [];
}
