/*
 * Connects the three buttons on start to opening the agreement, quitting, and agreeing. Agreeing
 * only dispatches OnAgreePrivacy and then hides the dialog; the consent itself is not stored here.
 */
namespace OddsAndEnds.Login;

/// <summary>The login scene's own consent dialog.</summary>
public sealed class TapPrivacyPanel : Behaviour
{
    /// <summary>
    /// All three buttons must be assigned before Start runs, because it subscribes to them.
    /// </summary>
    public Button btn_privacy { get; set; } = null!;
    public Button btn_sure { get; set; } = null!;
    public Button btn_quit { get; set; } = null!;

    public void OnClickPrivacy() => PrivacyConsent.OpenAgreement();

    public void OnClickSure()
    {
        EventCenter.Instance.DispatchListener(EventKey.OnAgreePrivacy);
        Owner.SetActive(false);
    }

    public void OnClickQuit() => Application.Quit();

    protected override void Start()
    {
        btn_privacy.OnClick += OnClickPrivacy;
        btn_sure.OnClick += OnClickSure;
        btn_quit.OnClick += OnClickQuit;
    }
}
