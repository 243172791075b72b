public sealed class OrderDefineConfig(string? path = null) : ConfigTable<OrderDefineConfigItem>(path);

/// <summary>The constants of the order rules, in row 1.</summary>
public sealed class OrderDefineConfigItem : ConfigItem
{
    /// <summary>Per cent.</summary>
    public int urgentRatio { get; init; }

    public float basePriceRatio { get; init; }
    public float reward_level { get; init; }
    public float reward_urgent { get; init; }

    /// <summary>Raised to the power of the order's day.</summary>
    public float reward_date { get; init; }

    public float lv_satis { get; init; }
    public float lv_mustCondition { get; init; }
    public float lv_possitive { get; init; }
    public float lv_negative { get; init; }
    public float basesatis { get; init; }
    public float baseSatisRatio { get; init; }
    public float satis_ratio { get; init; }
    public int fameReward { get; init; }
}
