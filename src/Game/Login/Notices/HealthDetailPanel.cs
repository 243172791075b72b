namespace OddsAndEnds.Login;

/// <summary>The age rating. Its data is true for a player who is too young and can only quit, false for one who asked.</summary>
public sealed class HealthDetailPanel : BasePanel<UI_HealthDetailPanel>
{
    public override int order => UIOrderDefine.ChildWindow;

    public override void OnAwake()
    {
        view.btn_quit.OnClick += OnClickQuit;
        view.btn_sure.OnClick += OnClickHideNotice;
    }

    public override void OnEnter()
    {
        var isHardStop = data is true;
        view.btn_quit.SetActive(isHardStop);
        view.btn_sure.SetActive(!isHardStop);
        view.img_bg.Owner.Part<Text>("Refusal").SetActive(isHardStop);
    }

    private static void OnClickQuit() => Application.Quit();

    private void OnClickHideNotice() => UIManager.Instance.Hide(this);
}
