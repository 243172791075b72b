namespace com.framework.ui;

/// <summary>Names of the events that the UI framework uses on the event centre.</summary>
public static class UIEventKey
{
    /// <summary>Raised with the view's name on every show of a loaded panel, not only the first.</summary>
    public const string OnUIOpenFirstTime = "OnUIOpenFirstTime";

    public const string OnLanguageChange = "OnLanguageChange";
}
