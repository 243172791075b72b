namespace OddsAndEnds.Screens;

/// <summary>How the staff screens write a level.</summary>
internal static class LevelText
{
    public static void SetLevel(this Text text, int level) => text.Value = StringHelper.Format("LV.{0}", level);
}
