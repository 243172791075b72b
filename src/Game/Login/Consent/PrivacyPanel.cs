namespace OddsAndEnds.Login;

/// <summary>The consent dialog as a panel, for asking outside the login scene. Nothing opens it at present.</summary>
public sealed class PrivacyPanel : BasePanel<UI_PrivacyPanel>
{
    public override int order => UIOrderDefine.ChildWindow;

    public override void OnAwake()
    {
        view.btn_privacy.OnClick += OnClickPrivacy;
        view.btn_sure.OnClick += OnClickSure;
        view.btn_quit.OnClick += OnClickQuit;
    }

    private static void OnClickPrivacy() => PrivacyConsent.OpenAgreement();

    private static void OnClickQuit() => Application.Quit();

    private void OnClickSure()
    {
        EventCenter.Instance.DispatchListener(EventKey.OnAgreePrivacy);
        UIManager.Instance.Hide(this);
    }
}
