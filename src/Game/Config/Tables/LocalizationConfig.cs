public sealed class LocalizationConfig(string? path = null) : ConfigTable<LocalizationConfigItem>(path);

/// <summary>An interface text that code asks for by number.</summary>
public sealed class LocalizationConfigItem : ConfigItem
{
    [Localized] public string content { get; init; } = "";
}
