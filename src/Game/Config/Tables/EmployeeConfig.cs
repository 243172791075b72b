public sealed class EmployeeConfig(string? path = null) : ConfigTable<EmployeeConfigItem>(path);

/// <summary>A member of staff.</summary>
public sealed class EmployeeConfigItem : ConfigItem
{
    public int actorId { get; init; }

    /// <summary>The last one that works on items is the main skill.</summary>
    public IReadOnlyList<int> skills { get; init; } = [];

    public int position { get; init; }
    public int descUnlockLevelDelta { get; init; }
    public int salary { get; init; }
    [Localized] public string roleName { get; init; } = "";
    public string resultIcon { get; init; } = "";

    /// <summary>The pages of the employee's story.</summary>
    [Localized] public IReadOnlyList<string> desc { get; init; } = [];
}
