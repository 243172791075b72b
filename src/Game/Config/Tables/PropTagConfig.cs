public sealed class PropTagConfig(string? path = null) : ConfigTable<PropTagConfigItem>(path);

/// <summary>A quality or category of items.</summary>
public sealed class PropTagConfigItem : ConfigItem
{
    [Localized] public string name { get; init; } = "";

    /// <summary>Not translated, so written in figures and signs.</summary>
    public string desc { get; init; } = "";

    public bool show { get; init; }

    /// <summary>Share added to the price, by level.</summary>
    public IReadOnlyList<float> effort { get; init; } = [];

    /// <summary>Whether the tag counts as good.</summary>
    public bool isAdd { get; init; }

    public string ai { get; init; } = "";
    public IReadOnlyList<int> aiParams { get; init; } = [];
}
