namespace OddsAndEnds.Screens;

/// <summary>The numbered screen texts, filled with their arguments.</summary>
public static class ScreenText
{
    /// <summary>The text of a <see cref="LocalizationId"/> in the current language; empty when there is none.</summary>
    public static string Get(int id, params object?[] args)
    {
        var text = GameUtil.GetLocalizationStr(id) ?? "";
        return args.Length == 0 ? text : StringHelper.Format(text, args);
    }
}
