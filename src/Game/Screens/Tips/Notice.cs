namespace OddsAndEnds.Screens;

/// <summary>The passing notice with which the game refuses something.</summary>
public static class Notice
{
    public static void Show(int localizationId, params object?[] args) => Show(ScreenText.Get(localizationId, args));

    public static void Show(string text) => UIManager.Instance.Show<NoticePanel>(text, forceShow: true);
}
