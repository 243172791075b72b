/*
 * Shows a help text beside a target. Both come from static properties and not from the panel's
 * data, so they must be set before the panel is shown; an empty text or a missing target hides it.
 */
namespace OddsAndEnds.Screens;

/// <summary>The help bubble that a <see cref="UIClickTips"/> opens beside its control.</summary>
public sealed class ShortTipsPanel : BasePanel<UI_ShortTipsPanel>
{
    public static SceneObject? Target { get; set; }
    public static int LocalizationID { get; set; }

    public override int order => UIOrderDefine.Top;

    public override void OnAwake() => view.btn_close.OnClick += Hide;

    public override void OnEnter()
    {
        var text = ScreenText.Get(LocalizationID);
        if (text.Length == 0 || Target is null)
        {
            Hide();
            return;
        }
        view.txt_info.Value = text;
        // Aligning measures the bubble, so it first takes the size of the new text.
        Layouts.Rebuild(view.trans_tips);
        TipsMgr.Instance.AlignNowAndNextFrame(view.trans_tips, Target, view.transform);
    }
}
