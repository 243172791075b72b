namespace OddsAndEnds.Screens;

/// <summary>Shows its data as a line of text that fades by itself. It is never hidden, and catches no input.</summary>
public sealed class NoticePanel : BasePanel<UI_NoticePanel>
{
    private static readonly int Play = Animator.IdOf("play");

    public override int order => UIOrderDefine.Notice;

    public override void OnEnter()
    {
        view.txt_info.Value = data as string ?? "";
        view.trans_bg.Get<Animator>()?.SetTrigger(Play);
    }
}
