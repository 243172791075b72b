public sealed class OrderConfig(string? path = null) : ConfigTable<OrderConfigItem>(path);

/// <summary>An order that a client can place. Force conditions must be met; the others move the reward.</summary>
public sealed class OrderConfigItem : ConfigItem
{
    [Localized] public string desc { get; init; } = "";
    [Localized] public string actorName { get; init; } = "";
    [Localized] public string orderName { get; init; } = "";
    [Localized] public string feedback { get; init; } = "";
    public string head { get; init; } = "";

    /// <summary>Orders that must be completed first.</summary>
    public IReadOnlyList<int> unlockCondition { get; init; } = [];

    public int duration { get; init; }

    /// <summary>[min, max] extra days.</summary>
    public IReadOnlyList<int> ranDuration { get; init; } = [];

    public int transTime { get; init; }

    /// <summary>[min, max] extra days in transit.</summary>
    public IReadOnlyList<int> ranTransTime { get; init; } = [];

    public int amount { get; init; }

    /// <summary>[min, max] extra items.</summary>
    public IReadOnlyList<int> ranAmount { get; init; } = [];

    public float baseRewardLevel { get; init; }

    /// <summary>[event, trigger time, day offset], queued on completion.</summary>
    public IReadOnlyList<int> triggerEvent { get; init; } = [];

    /// <summary>[customer, customer type, day offset], queued on completion.</summary>
    public IReadOnlyList<int> triggerCustomer { get; init; } = [];

    /// <summary>[condition type, target, value, comparison] each, as in the other two kinds.</summary>
    public IReadOnlyList<IReadOnlyList<int>> forceNeeds { get; init; } = [];

    /// <summary>OrderCondition rows.</summary>
    public IReadOnlyList<int> forceNeedsID { get; init; } = [];

    public IReadOnlyList<IReadOnlyList<int>> rewardNeeds { get; init; } = [];
    public IReadOnlyList<int> rewardNeedsID { get; init; } = [];
    public IReadOnlyList<IReadOnlyList<int>> nagativeNeeds { get; init; } = [];
    public IReadOnlyList<int> nagativeNeedsID { get; init; } = [];

    /// <summary>[random group of OrderCondition rows, count].</summary>
    public IReadOnlyList<int> forceRanNeeds { get; init; } = [];

    public IReadOnlyList<int> rewardRanNeeds { get; init; } = [];
    public IReadOnlyList<int> nagativeRanNeeds { get; init; } = [];
}
