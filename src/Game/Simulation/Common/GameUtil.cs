namespace OddsAndEnds.Simulation;

/// <summary>Looks up the numbered screen texts.</summary>
public static class GameUtil
{
    /// <summary>The text in the current language, or null when the table has no such row.</summary>
    public static string? GetLocalizationStr(int id) => ConfigManager.Instance.localizationConfig.GetItem(id)?.content;
}
