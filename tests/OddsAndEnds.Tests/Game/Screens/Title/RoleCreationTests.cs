/*
 * Covers the choice of owner and talents for a new game, and the list of talents shown during a
 * run. The constructor fills the tables and opens the creation panel, so a test starts there with
 * owner 1 selected. Tests click talents by description and compare Rows and Stars, then read the
 * save to see what was stored.
 */
namespace OddsAndEnds.Tests.Game.Screens;

public sealed class RoleCreationTests : TitleTest
{
    private const int Affordable = 0;
    private const int Chosen = 1;
    private const int TooExpensive = 2;

    public RoleCreationTests()
    {
        // The budget is five stars. Owner 1 starts with "own" for 3, owner 3 with "beyond" for 7,
        // and owner 2 with nothing.
        TestTables.Fill(
            new GlobalConfigItem { id = 1, mainActors = [1, 2, 3], defaultStar = 5, debtDayCount = 3 },
            new TalentConfigItem { id = 1, talentType = 1, cost = 4, desc = "dear" },
            new TalentConfigItem { id = 2, talentType = 1, cost = 3, desc = "own", defaultActor = 1 },
            new TalentConfigItem { id = 3, talentType = 2, cost = 1, desc = "cheap" },
            new TalentConfigItem { id = 4, talentType = 3, cost = 7, desc = "beyond", defaultActor = 3 });
        Game.Click("btn_newGame");
        Game.WaitFor("RoleCreatePanel");
    }

    private string Stars => Game.TextOf("txt_star");

    /// <summary>
    /// Pairs each description on show with the page of the first controller under its parent, which
    /// is one of the three constants above.
    /// </summary>
    private (string, int)[] Rows =>
        Game.FindAll("txt_desc")
            .Select(text => (text.Get<Text>()!.Value, text.Parent!.GetInChildren<Controller>()!.selectedPage))
            .ToArray();

    [Fact]
    public void TalentsAreBoughtWithinTheBudgetAndTheStoredStarsStay()
    {
        Assert.Equal([("own", Chosen), ("dear", TooExpensive)], Rows);
        // Two stars are left of five and "dear" costs four, so the click must change nothing.
        ClickTalent("dear");
        Assert.Equal("2/5", Stars);

        ClickTalent("own");
        Assert.Equal([("own", Affordable), ("dear", Affordable)], Rows);
        Game.Click("Tab2");
        ClickTalent("cheap");
        Game.Click("Tab1");
        // "cheap" on the other tab still counts: 5 - 1 - 4 = 0, which puts "own" out of reach.
        ClickTalent("dear");
        Assert.Equal([("own", TooExpensive), ("dear", Chosen)], Rows);
        Assert.Equal("0/5", Stars);

        Game.Click("RoleCreatePanel/btn_sure");
        Assert.Equal([3, 1], Saved.Items[0].Talents);
        Assert.Equal(5, Saved.Star);
    }

    [Fact]
    public void ResetAndAChangeOfOwnerRestoreThatOwnersTalents()
    {
        ClickTalent("own");
        ClickTalent("dear");
        Game.Click("RoleCreatePanel/btn_cancel");
        Assert.Equal([("own", Chosen), ("dear", TooExpensive)], Rows);

        // Left from owner 1 wraps round to owner 3, whose own talent overdraws the budget: 5 - 7 =
        // -2. Going right passes owner 1 (5 - 3) and reaches owner 2 (5).
        foreach (var (button, stars) in new[] { ("btn_left", "-2/5"), ("btn_right", "2/5"), ("btn_right", "5/5") })
        {
            Game.Click(button);
            Assert.Equal(stars, Stars);
        }
        Assert.Equal([("own", Affordable), ("dear", Affordable)], Rows);

        ClickTalent("dear");
        Game.Click("RoleCreatePanel/btn_back");
        Game.Click("btn_newGame");
        // Reopening keeps owner 2 but drops the talent picked before leaving.
        Game.Click("RoleCreatePanel/btn_sure");
        Assert.Equal(2, Saved.Items[0].ActorId);
        Assert.Empty(Saved.Items[0].Talents);
    }

    [Fact]
    public void ARunsTalentListIsReadOnlyAndSkipsUnknownIds()
    {
        Game.StartRun();
        // Id 99 has no row in the table and must be passed over without an error.
        Saved.Items[0].Talents.Add([3, 99, 1]);
        Ui.Push<TalentPanel>();
        Game.WaitFor("TalentPanel");

        ClickTalent("cheap");

        Assert.Equal([("cheap", Chosen), ("dear", Chosen)], Rows);
        Assert.Equal("5/5", Stars);
        Game.Click("TalentPanel/btn_back");
        Assert.Empty(Ui.stack);
    }

    // Clicks whether or not the row would take it.
    private void ClickTalent(string description)
    {
        Game.Run(0.3f);
        Game.Host.Click(Game.FindAll("txt_desc").Single(text => text.Get<Text>()!.Value == description));
    }
}
