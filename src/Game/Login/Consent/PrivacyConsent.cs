namespace OddsAndEnds.Login;

/// <summary>The player's consent to the privacy terms and the licence agreement, and the page that states them.</summary>
public static class PrivacyConsent
{
    /// <summary>Within the packaged data folder.</summary>
    private const string ShippedPage = "pages/v2/eula.html";

    public static bool IsGiven
    {
        get => Prefs.GetInt(TapLoginScene.PrivacyStorageName) == 1;
        set => Prefs.SetInt(TapLoginScene.PrivacyStorageName, value ? 1 : 0);
    }

    public static void OpenAgreement() => Application.OpenUrl(BuildSettings.licenceAgreementUrl is { Length: > 0 } url
        ? url
        : new Uri(Path.GetFullPath(Path.Combine(Application.PackagedDataPath, ShippedPage))).AbsoluteUri);
}
