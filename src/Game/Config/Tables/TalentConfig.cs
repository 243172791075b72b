public sealed class TalentConfig(string? path = null) : ConfigTable<TalentConfigItem>(path);

/// <summary>A talent bought with stars at the start of a run.</summary>
public sealed class TalentConfigItem : ConfigItem
{
    [Localized] public string desc { get; init; } = "";
    public string icon { get; init; } = "";
    public int cost { get; init; }

    /// <summary>The tab, from 1.</summary>
    public int talentType { get; init; }

    public string ai { get; init; } = "";

    /// <summary>The owner who starts with it.</summary>
    public int defaultActor { get; init; }
}
