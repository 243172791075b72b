public sealed class PropConfig(string? path = null) : ConfigTable<PropConfigItem>(path);

/// <summary>A kind of item.</summary>
public sealed class PropConfigItem : ConfigItem
{
    public int propInfoId { get; init; }
    public int basePrice { get; init; }

    /// <summary>[tag, level] pairs.</summary>
    public IReadOnlyList<IReadOnlyList<int>> fixedTags { get; init; } = [];

    /// <summary>[random group, count] pairs.</summary>
    public IReadOnlyList<IReadOnlyList<int>> randomTags { get; init; } = [];
}
