/*
 * Leads the player from the consent check box to the game scene. A login click runs LogIn if the
 * box is ticked and otherwise opens the privacy panel; the OnAgreePrivacy event ticks the box and
 * repeats the click. LogIn looks for a current account, asks for a login if there is none, and
 * goes on to CheckCompliance, which hands the account's id to TapManager. TapManager receives the
 * outcome and loads the game scene on a pass.
 */
using System.Collections;

namespace OddsAndEnds.Login;

/// <summary>The gate between start-up and the game scene: consent, then login, then the age check.</summary>
public sealed class TapLoginScene : Behaviour
{
    public const string PrivacyStorageName = "PrivacyStatus";

    public static TapLoginScene? Instance { get; private set; }

    public Button loginButton { get; set; } = null!;
    public Button startButton { get; set; } = null!;
    public Button ageNoticeButton { get; set; } = null!;
    public Button privacyButton { get; set; } = null!;
    public Toggle privacyToggle { get; set; } = null!;
    public TapPrivacyPanel privacyPanel { get; set; } = null!;

    private static ILoginService Service => TapManager.Instance.Service;

    /// <summary>Stores the state of the check box, whatever the argument says.</summary>
    public void UpdatePrivacy(bool isOn) => PrivacyConsent.IsGiven = privacyToggle.IsOn;

    public void OnTapLoginButtonClick()
    {
        if (privacyToggle.IsOn)
            StartRoutine(LogIn());
        else
            privacyPanel.SetActive(true);
    }

    public void StartCheckCompliance() => StartRoutine(CheckCompliance());

    public void OnAgreePrivacy()
    {
        // Setting the box silently skips the change event, so UpdatePrivacy is called by hand. It
        // reads the box, which must therefore be ticked first.
        privacyToggle.SetWithoutNotify(true);
        UpdatePrivacy(true);
        OnTapLoginButtonClick();
    }

    public void OnClickPrivacy() => PrivacyConsent.OpenAgreement();

    public void OnClickStartGame()
    {
        // Entry is refused without a passed check or with the consent withdrawn. The click then
        // counts as a login click, which opens the privacy panel if the box is clear.
        if (!TapManager.Instance.TryEnterGame())
            OnTapLoginButtonClick();
    }

    public void ShowGameStartButton(bool show) => startButton.SetActive(show);

    public void OnClickAgeNotice() => UIManager.Instance.Show<HealthDetailPanel>(false, forceShow: true);

    protected override void Awake()
    {
        Instance = this;
        privacyPanel.SetActive(false);
        loginButton.SetActive(true);
        startButton.OnClick += OnClickStartGame;
        ageNoticeButton.OnClick += OnClickAgeNotice;
        loginButton.OnClick += OnTapLoginButtonClick;
        privacyButton.OnClick += OnClickPrivacy;
        // The stored consent is shown silently, so that opening the scene does not write it back.
        privacyToggle.SetWithoutNotify(PrivacyConsent.IsGiven);
        privacyToggle.OnValueChanged += UpdatePrivacy;
        EventCenter.Instance.AddListener(EventKey.OnAgreePrivacy, OnAgreePrivacy);
    }

    /// <summary>
    /// A listener left behind would let a later event call into a destroyed scene.
    /// </summary>
    protected override void OnDestroy() => EventCenter.Instance.RemoveListener(EventKey.OnAgreePrivacy, OnAgreePrivacy);

    private IEnumerator LogIn()
    {
        startButton.SetActive(false);
        TapManager.Instance.InitSDK();

        // A call that throws also ends up in Error with a null Account, so a failed lookup leads
        // to the login below.
        var current = new AccountRequest(Service.GetCurrentTapAccount);
        yield return current;
        if (current.Error is not null)
            CLogger.Log("本地无有效用户信息");

        if (current.Account is null)
        {
            var login = new AccountRequest(() => Service.LoginWithScopes(["public_profile"]));
            yield return login;
            if (login.Error is null)
                StartCheckCompliance();
            else
                CLogger.Log("用户登录取消或错误");
        }
        else if (TapManager.Instance.hasCheckedCompliance)
        {
            // An account that has already passed is not checked again; the player enters with the
            // start button.
            startButton.SetActive(true);
        }
        else
        {
            StartCheckCompliance();
        }
    }

    private IEnumerator CheckCompliance()
    {
        var current = new AccountRequest(Service.GetCurrentTapAccount);
        yield return current;
        if (current.Error is { } error)
            CLogger.Log("获取用户信息出现异常：{0}", error);

        if (current.Account is { } account)
        {
            TapManager.Instance.StartCheckCompliance(account.unionId);
        }
        else
        {
            // With no account to check, the login starts over from a clean state and a visible
            // button.
            Service.Logout();
            loginButton.SetActive(true);
        }
    }
}
