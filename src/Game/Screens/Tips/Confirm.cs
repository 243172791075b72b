namespace OddsAndEnds.Screens;

/// <summary>The shared confirm dialog, by text id.</summary>
public static class Confirm
{
    /// <summary>Asks a question; <paramref name="onSure"/> runs if the player agrees.</summary>
    public static void Ask(int localizationId, Action onSure, params object?[] args) =>
        TipsMgr.Instance.ShowSampleTipsPanel(ScreenText.Get(localizationId, args), onSure, null, showCancel: true);

    /// <summary>Says something that the player can only acknowledge.</summary>
    public static void Tell(int localizationId, params object?[] args) =>
        TipsMgr.Instance.ShowSampleTipsPanel(ScreenText.Get(localizationId, args), null, null, showCancel: false);
}
