/// <summary>
/// Replaces the derived path, which would be buildres/config/respathconfig_zh_cs.bytes, with one
/// lacking the "_zh" part; a path passed by the caller still comes first. ConfigManager tolerates a
/// data error in this table.
/// </summary>
public sealed class ResPathConfig(string? path = null)
    : ConfigTable<ResPathConfigItem>(path ?? "buildres/config/respathconfig_cs.bytes");

/// <summary>Resource folders. Loaded, but read by nothing.</summary>
public sealed class ResPathConfigItem : ConfigItem
{
    public string externalPath { get; init; } = "";
    public string rootPath { get; init; } = "";
    public string texturePath { get; init; } = "";
    public string propIconPath { get; init; } = "";
    public string npcModelPath { get; init; } = "";
    public string AIPath { get; init; } = "";
    public string audioPath { get; init; } = "";
    public string languagePath { get; init; } = "";
    public string uiPath { get; init; } = "";
}
