public sealed class OrderConditionConfig(string? path = null) : ConfigTable<OrderConditionConfigItem>(path);

/// <summary>A reusable order condition whose target and value are drawn for each order.</summary>
public sealed class OrderConditionConfigItem : ConfigItem
{
    /// <summary>An EOrderConditionType.</summary>
    public int needsType { get; init; }

    /// <summary>Random group from which the tag or item is drawn.</summary>
    public int groupId { get; init; }

    /// <summary>[min, max] of the value.</summary>
    public IReadOnlyList<int> conditionParams { get; init; } = [];

    /// <summary>An EOrderConditionCompareType.</summary>
    public int compareType { get; init; }
}
