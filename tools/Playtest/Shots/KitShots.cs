/*
 * Opens the sample sheet and lays the dropdown, notice, tips and dialogs over it in turn, clearing
 * each away before the next so that it does not cover the following picture. SheetPanel and
 * EntryPanel only give two views a panel type, which Studio.Show needs to bring them up.
 */
namespace OddsAndEnds.Playtest;

/// <summary>The kit's sample sheet, the confirm dialogs, the notice and the tip bubbles.</summary>
internal sealed class KitShots : IShotGroup
{
    public string Name => "kit";

    public void Take(Studio studio)
    {
        var game = studio.Game;
        // The tips further down are anchored to parts of this view, so the sheet has to stay open
        // until they are hidden.
        var sheet = studio.Show<SheetPanel>().view;
        sheet.drop_sample.Options = ["1280 x 720", "1920 x 1080", "2560 x 1440"];
        sheet.img_sample.LoadIcon("kit/icon_gift");
        studio.Shot("sheet");

        game.Click(sheet.drop_sample);
        studio.Shot("dropdown");
        game.Click("option1");

        game.Click("Help");
        // The ShortTipsPanel is closed only after the picture, which therefore shows it together
        // with the notice.
        Notice.Show(LocalizationId.Notice_CanNotSubmitWhenOpen);
        studio.Shot("notice");
        game.Click("ShortTipsPanel/btn_close");

        // Two bubbles with different anchors are up at once, so one picture covers both.
        TipsMgr.Instance.ShowTagTips("+10% … +60%", 3, sheet.trans_chips, sheet.transform);
        TipsMgr.Instance.ShowShortTips(LocalizationId.SwitchCustomer, sheet.drop_sample.Owner, sheet.transform);
        studio.Shot("tips", settleSeconds: 2);
        TipsMgr.Instance.HideTips();

        // The action can stay empty, as the dialog is cancelled below.
        Confirm.Ask(LocalizationId.Notice_ReturnToMain, () => { });
        studio.Shot("confirm");
        game.Click("SampleTipsPanel/btn_cancel");

        var (title, question) = (ScreenText.Get(LocalizationId.Seller), ScreenText.Get(LocalizationId.Notice_CreateNewStorage));
        TipsMgr.Instance.ShowTipsPanel(title, question, null);
        studio.Shot("titled");
        game.Click("TipsPanel/btn_sure");

        studio.Show<EntryPanel>();
        studio.Shot("entry");
    }

    private sealed class SheetPanel : BasePanel<UI_KitSheet>;

    private sealed class EntryPanel : BasePanel<UI_EntryPanel>;
}
