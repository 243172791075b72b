public sealed class CustomerTagConfig(string? path = null) : ConfigTable<CustomerTagConfigItem>(path);

/// <summary>A customer's trait.</summary>
public sealed class CustomerTagConfigItem : ConfigItem
{
    [Localized] public string name { get; init; } = "";
    [Localized] public string desc { get; init; } = "";
    public bool show { get; init; }
    public IReadOnlyList<float> effort { get; init; } = [];

    /// <summary>Whether the trait counts as positive.</summary>
    public bool isAdd { get; init; }

    public string ai { get; init; } = "";

    /// <summary>The tree's parameter, by level.</summary>
    public IReadOnlyList<int> aiParams { get; init; } = [];

    /// <summary>Item tags that the trait reacts to; empty for every item.</summary>
    public IReadOnlyList<int> relation { get; init; } = [];
}
