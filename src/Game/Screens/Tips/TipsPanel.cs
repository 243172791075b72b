/*
 * Writes title and content and fits the two backgrounds to them, while the base class handles data
 * and buttons. The texts must be set before they are measured: a content 100 high gives a
 * background of 545.
 */
namespace OddsAndEnds.Screens;

/// <summary>The confirm dialog with a title. It grows with its texts.</summary>
public sealed class TipsPanel : ConfirmPanel<UI_TipsPanel>
{
    private const float heightDelta = 445;
    private const float widthDelta = 70;

    protected override Button sureButton => view.btn_sure;
    protected override Button cancelButton => view.btn_cancel;

    protected override void ShowTexts(TipsPanelData tips)
    {
        view.txt_title.Value = tips.title;
        view.txt_content.Value = tips.content;
        view.img_titleBg.Owner.SetWidth(view.txt_title.PreferredWidth + widthDelta);
        view.img_bg.Owner.SetHeight(view.txt_content.PreferredHeight + heightDelta);
    }
}
