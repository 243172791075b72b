/*
 * Gives the shared dialog its two buttons and writes the content; a title in the data is not
 * shown.
 */
namespace OddsAndEnds.Screens;

/// <summary>The confirm dialog without a title.</summary>
public sealed class SampleTipsPanel : ConfirmPanel<UI_SampleTipsPanel>
{
    protected override Button sureButton => view.btn_sure;
    protected override Button cancelButton => view.btn_cancel;

    protected override void ShowTexts(TipsPanelData tips) => view.txt_content.Value = tips.content;
}
