namespace OddsAndEnds.Login;

/// <summary>Starts the login service and its age check, and acts on the outcome. It holds the only way into the game scene.</summary>
public sealed class TapManager : Singleton<TapManager>
{
    /// <summary>Every check logs this at error level, although nothing is wrong.</summary>
    public const string CheckStartedLine = "[tap] Start CheckCompliance";

    private readonly string clientId = BuildSettings.clientId;
    private readonly string clientToken = BuildSettings.clientToken;

    /// <summary>A build with another service sets it before the first login.</summary>
    public ILoginService Service { get; set; } = new LocalLoginService();

    public bool hasInit { get; private set; }

    /// <summary>Whether the last word of the age check was a pass.</summary>
    public bool hasCheckedCompliance { get; private set; }

    public static void ReShowLogin()
    {
        // A run that went on would open its screens over the login scene.
        GameData.Instance.ClearCurrentGameData();
        UIManager.Instance.HideAll();
        Scenes.Load(SceneNames.Login);
    }

    public void InitSDK()
    {
        if (hasInit)
            return;
        InitService(ComplianceCallback);
        hasInit = true;
    }

    public void StartCheckCompliance(string userIdentifier)
    {
        hasCheckedCompliance = false;
        CLogger.Log(ELoggerLevel.Error, CheckStartedLine);
        Service.Startup(userIdentifier);
    }

    /// <summary>Loads the game scene if the check has passed and the consent, which can be withdrawn meanwhile, still stands.</summary>
    public bool TryEnterGame()
    {
        if (!hasCheckedCompliance || !PrivacyConsent.IsGiven)
            return false;
        Scenes.Load(SceneNames.Game);
        return true;
    }

    internal void InitService(Action<int, string> handler)
    {
        Service.Init(new LoginOptions(clientId, clientToken), new ComplianceOptions(showSwitchAccount: false, useAgeRange: true));
        Service.RegisterComplianceCallback(handler);
    }

    private void ComplianceCallback(int code, string message)
    {
        hasCheckedCompliance = code == StartUpResult.LOGIN_SUCCESS;
        switch (code)
        {
            case StartUpResult.LOGIN_SUCCESS:
                TryEnterGame();
                break;
            case StartUpResult.AGE_LIMIT:
                // If the notice is open as information, it must not keep its OK button.
                UIManager.Instance.Hide<HealthDetailPanel>();
                UIManager.Instance.Show<HealthDetailPanel>(true);
                break;
            case StartUpResult.EXITED:
            case StartUpResult.SWITCH_ACCOUNT:
            case StartUpResult.INVALID_CLIENT_OR_NETWORK_ERROR:
            case StartUpResult.REAL_NAME_STOP:
                ReShowLogin();
                break;
            default:
                CLogger.Log("其他可选回调");
                ReShowLogin();
                break;
        }
    }
}
