/*
 * Works through an employee's page: skills are selected, trained and described, story pages open
 * with the level, and switching employees redraws what is shown. The constructor goes there from
 * the pad, and Mender, first in the roster, is the one displayed. Some tests set game data
 * directly before clicking, so that the texts can be checked against known values.
 */
namespace OddsAndEnds.Tests.Game.Screens;

/// <summary>The profile, and the skill detail that opens from it.</summary>
public sealed class EmployeePanelTests : StaffScreenTest
{
    public EmployeePanelTests()
    {
        OpenPad();
        Game.Click("btn_employee");
    }

    private string Description => Game.TextOf("SkillInfoPanel/txt_content");

    [Fact]
    public void TrainingCostsMoneyUpToTheThirdLevel()
    {
        // The levels cost 100, 200 and 300. From 599 the first two leave 299, one short of the
        // third.
        Store.storeData.Money = 599;
        Game.Click("skill2");
        // At level 0 each figure is worded as the next one; later the current figure stands before
        // it.
        Assert.Equal($"{Next("a1")} and {Next("b1")}", Description);
        Game.Click("btn_up");
        Assert.Equal($"a1{Next("a2")} and b1{Next("b2")}", Description);
        Game.Click("btn_up");

        var cost = Game.WaitFor("txt_cost").Get<Text>()!;
        Assert.Equal(("300", Color.Parse("#DA3E3E")), (cost.Value, cost.Color));
        AssertRefused("btn_up", LocalizationId.MoneyNotEnough);

        Store.storeData.Money = 300;
        Game.Click("btn_up");
        Assert.Equal((0, 600), (Store.storeData.Money, SettlementData.Instance.otherCost));
        Assert.Equal(("LV.3", "a3 and b3"), (Game.TextOf("SkillInfoPanel/txt_level"), Description));
        // There is no fourth level to buy, so the training button is gone.
        Assert.Equal(["btn_sure"], Showing("SkillInfoPanel/trans_buttons"));

        Game.Click("SkillInfoPanel/btn_sure");
        Assert.Equal(3, Showing("skill2/trans_levelTags").Length);
        // The role level is one more than the trained levels: 3 + 1.
        Assert.Equal("LV.4", Game.TextOf("txt_roleLevel"));
        Assert.Equal($"{Staff.GetEmployee(Mender)!.GetSalary()}", Game.TextOf("EmployeePanel/txt_rent"));
        Game.ExpectNoErrors();

        static string Next(string value) => ScreenText.Get(LocalizationId.SkillLvUp, value);
    }

    [Fact]
    public void ItemSkillsAndSkillsWithoutFiguresAreOnlyDescribed()
    {
        Game.Click("skill1");
        Assert.Equal("Mends all", Description);
        Assert.Null(Game.Find("SkillInfoPanel/txt_level"));
        Game.Click("SkillInfoPanel/btn_sure");

        Game.Click("skill3");
        Assert.Equal("Plain {0}", Description);
    }

    [Fact]
    public void TrainingAfterTheDayHasTurnedGoesIntoTheNewDay()
    {
        Game.Click("skill2");
        Run.InitNextStorage(EGameStatus.Store);
        // Items[0] is the snapshot of the day before; training must leave it equal to this copy.
        var saved = Run.curGameInfo.Items[0].Clone();
        Game.Click("btn_up");

        Assert.Equal(1, SkillOfMender(Polish).storageData.Level);
        Assert.Equal(saved, Run.curGameInfo.Items[0]);
    }

    /// <summary>
    /// Pages are (level + 1) / 2 rounded down, at most 5: level 5 gives 3, and level 12 would give
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 3)]
    [InlineData(12, 5)]
    public void EveryTwoLevelsOpenAStoryPage(int totalLevel, int pages)
    {
        SkillOfMender(Whistle).storageData.Level = totalLevel - 1;
        // Going to another employee and back redraws the page with the level just set.
        Game.Click("role2");
        Game.Click("role1");
        Game.Run(0.3f);
        // Locked pages are clicked too; they leave the last open page in the text.
        foreach (var page in Game.WaitFor("root_descPage").Children)
            Game.Host.Click(page);

        Assert.Equal($"{Mender} page {pages}", Game.TextOf("txt_story"));
        Assert.Equal(5 - pages, Game.FindAll("root_descPage/Locked").Count());
    }

    [Fact]
    public void NothingOfThePreviousEmployeeStaysOnThePage()
    {
        Assert.Equal(["role1", "role2", "role3"], Showing("root_roleButtons"));
        Assert.Equal(["skill1", "skill2", "skill3"], Showing("root_skillButtons"));
        Game.Click("role2");
        Assert.Equal(["skill1"], Showing("root_skillButtons"));

        Run.AddForbidden(Mender, 1);
        Game.Click("role1");
        Assert.Equal((false, true), (Game.Find("root_skillButtons") != null, Game.Find("trans_forbidden") != null));
        Assert.Equal($"{Mender} page 1", Game.TextOf("txt_story"));
        Game.Run(0.3f);
        // Three employees have been shown in turn, yet one model may remain.
        Assert.Single(Game.WaitFor("EmployeePanel/trans_model").Children);
        Game.ExpectNoErrors();
    }

    private string[] Showing(string path) =>
        [.. Game.WaitFor(path).Children.Where(child => child.ActiveSelf).Select(child => child.Name)];
}
