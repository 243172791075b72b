public sealed class GlobalConfig(string? path = null) : ConfigTable<GlobalConfigItem>(path);

/// <summary>Constants of every run, in row 1.</summary>
public sealed class GlobalConfigItem : ConfigItem
{
    /// <summary>The owners to choose from.</summary>
    public IReadOnlyList<int> mainActors { get; init; } = [];

    /// <summary>Days in a row in debt that end a run.</summary>
    public int debtDayCount { get; init; }

    public float star_dayRatio { get; init; }
    public float star_moneyRatio { get; init; }
    public int defaultStar { get; init; }
}
