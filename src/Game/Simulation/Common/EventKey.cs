namespace OddsAndEnds.Simulation;

/// <summary>The names of the game's events on the event centre. They carry no argument unless noted.</summary>
public static class EventKey
{
    public const string OnMoneyChange = "OnMoneyChange";
    public const string OnFameChange = "OnFameChange";

    /// <summary>Carries the item whose integrity or work status changed.</summary>
    public const string OnPropInfoChange = "OnPropInfoChange";

    public const string OnInterestLevelChange = "OnInterestLevelChange";
    public const string OnDialogPanelLoaded = "OnDialogPanelLoaded";
    public const string OnEmployeeChange = "OnEmplyeeChange";
    public const string RefreshAllOrder = "RefreshAllOrder";

    /// <summary>Carries the view name of the screen that was shown.</summary>
    public const string OnUIOpenFirstTime = "OnUIOpenFirstTime";

    /// <summary>Carries the system that was unlocked.</summary>
    public const string OnSystemUnlock = "OnSystemUnlock";

    public const string OnEmployeeWork = "OnEmployeeWork";
    public const string OnOrderStatusChange = "OnOrderStatusChange";
    public const string OnStarChange = "OnStarChange";
    public const string OnAgreePrivacy = "OnAgreePrivacy";
}
