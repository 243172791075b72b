public sealed class SkillConfig(string? path = null) : ConfigTable<SkillConfigItem>(path);

/// <summary>An employee's skill.</summary>
public sealed class SkillConfigItem : ConfigItem
{
    [Localized] public string name { get; init; } = "";
    public string icon { get; init; } = "";
    public string workingIcon { get; init; } = "";
    public string sucIcon { get; init; } = "";
    public string failIcon { get; init; } = "";
    public string storeIcon { get; init; } = "";
    public string ai { get; init; } = "";

    /// <summary>Whether the skill works on items; such a skill has no levels.</summary>
    public bool forProp { get; init; }

    [Localized] public string desc { get; init; } = "";

    /// <summary>The arguments of <see cref="desc"/>, by level.</summary>
    [Localized] public IReadOnlyList<IReadOnlyList<string>> descParams { get; init; } = [];

    /// <summary>Price of each level; a skill without any starts at level 1.</summary>
    public IReadOnlyList<int> levelUpCost { get; init; } = [];
}
