public sealed class CustomerConfig(string? path = null) : ConfigTable<CustomerConfigItem>(path);

/// <summary>A kind of customer.</summary>
public sealed class CustomerConfigItem : ConfigItem
{
    /// <summary>Characters, of which one is drawn.</summary>
    public IReadOnlyList<int> actorId { get; init; } = [];

    /// <summary>3 buyer, 4 seller, 0 either.</summary>
    public int customerType { get; init; }

    /// <summary>The item brought or wanted; 0 draws one from the random group <see cref="targetPropGroup"/>.</summary>
    public int targetProp { get; init; }

    public int targetPropGroup { get; init; }

    /// <summary>[trait, level] pairs.</summary>
    public IReadOnlyList<IReadOnlyList<int>> fixedTags { get; init; } = [];

    /// <summary>[random group, count] pairs.</summary>
    public IReadOnlyList<IReadOnlyList<int>> randomTags { get; init; } = [];

    public int interestValue { get; init; }
    public string ai { get; init; } = "";
}
