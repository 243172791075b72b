public sealed class LevelConfig(string? path = null) : ConfigTable<LevelConfigItem>(path);

/// <summary>A day of the run; the id is the day's number, and the run ends after the last row.</summary>
public sealed class LevelConfigItem : ConfigItem
{
    /// <summary>Random group of the day's customers.</summary>
    public int npcGroup { get; init; }

    public int exNpcCount { get; init; }
    public int fixedEvent { get; init; }

    /// <summary>[random group, count] of events run at shop opening.</summary>
    public IReadOnlyList<int> randomEvent { get; init; } = [];

    public IReadOnlyList<int> fixedOrders { get; init; } = [];
}
