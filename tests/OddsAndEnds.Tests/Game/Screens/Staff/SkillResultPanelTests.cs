/*
 * Checks the panel that reports finished work: condition, price and tags before and after, one
 * result at a time until the day turns. Queue makes an item in its earlier state, records the
 * result and then changes the item, so the panel has two states to compare. Tests then call
 * OnSettlementOver, which brings up the results, and read the view's texts and controller pages.
 */
using OddsAndEnds.Views;

namespace OddsAndEnds.Tests.Game.Screens;

public sealed class SkillResultPanelTests : StaffScreenTest
{
    private static UI_SkillResultPanel View => Ui.GetUI<SkillResultPanel>()!.view;

    /// <summary>
    /// The change is relative to the earlier condition: 40 to 50 is 10 / 40 = 25%, and 30 to 20
    /// rounds to -33%. From 0 there is no ratio, so the text is empty. Page 0 stands for a rise, 1
    /// for no change and 2 for a fall.
    /// </summary>
    [Fact]
    public void ResultsAreShownOneByOneAndThenTheDayTurns()
    {
        (int Before, int After, string Change, int Page)[] nights =
            [(40, 50, "25%", 0), (50, 40, "-20%", 2), (30, 20, "-33%", 2), (70, 70, "0%", 1), (0, 20, "", 0)];
        foreach (var (before, after, _, _) in nights)
            Queue(item => item.ChangeIntegrity(before), item => item.ChangeIntegrity(after), isSuc: after > before);
        // Copied first, as the loop needs the results while the game works through its own
        // collection.
        var results = GameManager.Instance.skillResults.ToArray();
        GameManager.Instance.OnSettlementOver();

        foreach (var ((_, after, change, page), result) in nights.Zip(results))
        {
            Assert.Equal($"{after}", Game.TextOf("SkillResultPanel/txt_integrity"));
            Assert.Equal((change, page), (View.txt_integrityUp.Value, View.controller_integrityStatus.selectedPage));
            Assert.Equal((change == "", page), (View.txt_priceUp.Value == "", View.controller_priceStatus.selectedPage));
            Assert.Equal($"{result.oldEstimatePrice}", View.txt_curPrice.Value);
            Assert.Equal($"{result.prop.showPrice}", View.txt_newPrice.Value);
            Assert.Equal((result.isSuc, !result.isSuc), (View.txt_suc.Owner.ActiveSelf, View.txt_fail.Owner.ActiveSelf));
            // The day stays at 1 until the last result is continued.
            Assert.Equal(1, Run.curGameData.CurDay);
            Game.Click(View.btn_continue);
        }

        Assert.Equal((false, 2), (Game.IsInSkillResults(), Run.curGameData.CurDay));
        // Failed work counts as well: two of the five succeed.
        Assert.Equal(nights.Length, AchievementMgr.Instance.GetValue($"CompleteSkill_{Mend}"));
        Game.ExpectNoErrors();
    }

    [Fact]
    public void ShownTagsAreListedBeforeAndAfterWithTheirTips()
    {
        const int Flaw = 1, Hidden = 2, Merit = 3;
        Queue(
            item =>
            {
                item.tags.Keys.ToList().ForEach(item.RemoveTag);
                TestTables.Fill(
                    new PropTagConfigItem { id = Flaw, name = "Flaw", desc = "Bad", show = true },
                    new PropTagConfigItem { id = Hidden, name = "Hidden" },
                    new PropTagConfigItem { id = Merit, name = "Merit", show = true, isAdd = true });
                item.AddTag(Hidden, 1);
                item.AddTag(Flaw, 3);
            },
            item =>
            {
                item.AddTag(Flaw, -1);
                item.AddTag(Merit, 4);
            });
        GameManager.Instance.OnSettlementOver();

        // Hidden lacks the show flag and gets no chip. Flaw goes from 3 to 2, and Merit appears at
        // 4.
        Assert.Equal([("Flaw", "3", 0)], Chips("root_oldTags"));
        Assert.Equal([("Flaw", "2", 0), ("Merit", "4", 4)], Chips("root_newTags"));

        Game.Run(0.5f);
        Game.Host.MoveTo(Game.WaitFor("root_oldTags/tag1").WorldRect.Center);
        Assert.Equal("Bad", Game.TextOf("SkillResultPanel/txt_info"));
        Ui.Hide<SkillResultPanel>();
        // Hiding the panel under a resting pointer must remove the tip too.
        Assert.Null(View.transform.FindDescendant("txt_info"));
    }

    /// <summary>
    /// The order matters: AddSkillResult keeps the earlier values, so prepare must run before it
    /// and work after. The items share Mender's one Mend skill, so PropUID is set anew for each.
    /// </summary>
    private static void Queue(Action<Prop> prepare, Action<Prop> work, bool isSuc = true)
    {
        var item = Store.CreateProp(Store.storeProps[0].config.id, 1, "")!;
        Store.BuyProp(item, 0);
        prepare(item);
        SkillOfMender(Mend).storageData.PropUID = item.storageData.Uid;
        GameManager.Instance.AddSkillResult(SkillOfMender(Mend), isSuc);
        work(item);
    }

    private (string, string, int)[] Chips(string root) =>
    [
        .. Game.WaitFor(root).Children
            .Select(UIViewBase.CreateInstance<UI_SkillResultPropTag>)
            .Where(chip => chip.trans_info.ActiveSelf)
            .Select(chip => (chip.txt_tagName.Value, chip.txt_level.Value, chip.controller_level.selectedPage)),
    ];
}
