/*
 * Fills the employee and skill tables, starts a run and waits for the morning; derived tests then
 * open the pad and click on from there. The tables must be filled before the run starts, so that
 * it begins with this roster. AssertRefused is the shared check for clicks that must do nothing
 * but show a notice.
 */
namespace OddsAndEnds.Tests.Game.Screens;

/// <summary>The base of tests of the pad and the screens behind it: the first morning of a run, with a roster of its own.</summary>
public abstract class StaffScreenTest : StageTest
{
    protected const int Mender = 1001, Clerk = 1002, Idler = 1003;
    protected const int Mend = 1, Polish = 2, Whistle = 3;

    private const string Picture = "kit/icon_tool";

    protected StaffScreenTest()
    {
        // Polish has figures and a cost for each of three levels, Mend has a figure but no cost,
        // and Whistle has costs but no figures. Idler has no skills.
        TestTables.Fill(
            Row(Mender, actor: 11, Mend, Polish, Whistle),
            Row(Clerk, actor: 12, Whistle),
            Row(Idler, actor: 13),
            new SkillConfigItem { id = Mend, forProp = true, ai = "skill_repair", desc = "Mends {0}", descParams = [["all"]] },
            new SkillConfigItem
            {
                id = Polish,
                icon = Picture,
                desc = "{0} and {1}",
                descParams = [["a1", "b1"], ["a2", "b2"], ["a3", "b3"]],
                levelUpCost = [100, 200, 300],
            },
            new SkillConfigItem { id = Whistle, desc = "Plain {0}", levelUpCost = [1, 1, 1] });
        Game.StartRun();
        Game.WaitUntil(() => Game.ReadCounterStep() == CounterStep.Morning);

        static EmployeeConfigItem Row(int id, int actor, params int[] skills) => new()
        {
            id = id,
            actorId = actor,
            skills = skills,
            salary = 10,
            resultIcon = Picture,
            desc = [.. Enumerable.Range(1, 5).Select(page => $"{id} page {page}")],
        };
    }

    protected static EmployeeSkill SkillOfMender(int id) => Staff.GetEmployee(Mender)!.GetSkill(id)!;

    protected void OpenPad(bool withStaff = true)
    {
        if (withStaff)
            SystemMgr.Instance.UnlockSystem(ESystemType.Employee);
        Game.Click("GamePanel/btn_store");
        Game.WaitFor("PadPanel");
    }

    /// <summary>The click shows that notice, and changes neither the run nor the screens.</summary>
    protected void AssertRefused(string control, int notice, params object[] args)
    {
        Game.WaitFor(control);
        // An empty notice replaces any earlier text, so an old notice cannot pass for the new one.
        // It opens before the snapshot, so its panel does not count as a change.
        Notice.Show("");
        Game.WaitFor("NoticePanel");
        var (snapshot, showing) = (Run.curGameData.Clone(), Showing());

        Game.Click(control);
        Game.Run(0.3f);

        Assert.Equal(ScreenText.Get(notice, args), Game.TextOf("NoticePanel/txt_info"));
        Assert.Equal(snapshot, Run.curGameData);
        Assert.Equal(showing, Showing());

        // The exchange list is looked up by name and added to the active panels, so opening or
        // closing it counts as a change.
        List<object?> Showing() => [.. Ui.panels.Where(panel => panel.activeSelf), Game.Find("trans_exchangePanel")];
    }
}
