public sealed class DialogConfig(string? path = null) : ConfigTable<DialogConfigItem>(path);

/// <summary>A line that a customer can say during a deal.</summary>
public sealed class DialogConfigItem : ConfigItem
{
    /// <summary>3 buyers, 4 sellers, 0 both.</summary>
    public int type { get; init; }

    /// <summary>Traits that the speaker must all have.</summary>
    public IReadOnlyList<int> tag { get; init; } = [];

    /// <summary>The moment of the deal, an EDealTime.</summary>
    public int useTime { get; init; }

    /// <summary>Alternative sets of EDealContentCondition values.</summary>
    public IReadOnlyList<IReadOnlyList<int>> conditionType { get; init; } = [];

    /// <summary>The customer who says it; 0 for anyone without lines of their own.</summary>
    public int npcID { get; init; }

    [Localized] public string content { get; init; } = "";
}
