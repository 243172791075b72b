/*
 * Checks employees' pay, their work on items over several nights, bans and replacements. The
 * constructor registers trees for two skills, starts the run and puts the repairer to work, while
 * the clerk is employed but idle. StartOperate ties an item to a skill, and CloseShop then calls
 * the repair tree, which counts down the nights left and raises the chosen tags at zero.
 */
namespace OddsAndEnds.Tests.Game.Simulation;

public sealed class StaffTests : RulesTest
{
    private const int Repairer = 1001, Clerk = 1002;
    private const int Repair = 101, Thrift = 102;

    public StaffTests()
    {
        TestTables.Fill(
            new EmployeeConfigItem { id = Repairer, actorId = 1, salary = 100, skills = [Repair, Thrift] },
            new EmployeeConfigItem { id = Clerk, actorId = 1, salary = 100, skills = [Thrift] },
            new SkillConfigItem { id = Repair, forProp = true, ai = "repair" },
            new SkillConfigItem { id = Thrift, levelUpCost = [10, 20], ai = "thrift" });
        Trees.Add("thrift", runner => ((EmployeeSkill)runner.entity!).ChangeMainSkillParam("workTime", 1));

        // Two nights of work, which raise the chosen tags.
        Trees.Add("repair", runner =>
        {
            var skill = (EmployeeSkill)runner.entity!;
            int hook = TestTrees.Hook(runner);
            if (hook == 0)
                return;

            // Hook 1 starts the count at 2; later hooks take one night off what was saved.
            int left = hook == 1 ? 2 : runner.GetVarValue<int>("leftTime") - 1;
            if (left == 0)
            {
                // Recorded before the levels rise, because the result keeps the old item data for
                // comparison.
                Days.AddSkillResult(skill, true);
                skill.GetOperatePropTags().ForEach(tag => tag.AddLevel(1));
            }
            skill.SaveLeftTime(left);
        });
        StartRun();
        Staff.AddWorkingEmployee(0, Repairer);
    }

    private static EmployeeData Staff => EmployeeData.Instance;

    private static Prop Item => Store.storeProps[0];

    /// <summary>
    /// The repairer's 100 grows to 300 with two level-ups, and the clerk, who isn't working, adds
    /// nothing. The bonus counts in thousandths: -500 halves the sum, and -1500 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 300)]
    [InlineData(-500, 150)]
    [InlineData(-1500, 0)]
    public void OnlyWorkingStaffArePaidByTheirLevels(int bonus, int salary)
    {
        Game.Add(EGameDataType.ExSalaryBonus, bonus);
        Staff.GetEmployee(Repairer)!.GetSkill(Thrift)!.LevelUp();
        Staff.GetEmployee(Repairer)!.GetSkill(Thrift)!.LevelUp();
        Staff.GetEmployee(Clerk)!.GetSkill(Thrift)!.LevelUp();

        Days.CloseShop();

        Assert.Equal((salary, 1000 - salary), (Account.salary, Money));
    }

    [Fact]
    public void WorkGoesOnAcrossAReloadAlsoWhenAChosenTagIsGone()
    {
        Item.AddTag(SmallTables.Shiny, 1);
        Item.AddTag(SmallTables.Cracked, 1);
        Staff.StartOperate(Repair, Item, Item.GetOperatePropTags());
        // A chosen tag goes before the first night, so finishing has to raise Shiny alone and log
        // no error.
        Item.RemoveTag(SmallTables.Cracked);
        Days.OpenShop(true);
        // The first of the two nights; the second is the closing after the reload.
        Days.CloseShop();
        Days.NextDay();

        ReadSaveAgain();
        Game.InitGameData(0, -1);
        Assert.Equal((true, Repair, 1), (Item.isLocked, Item.optSkillId, Item.optLeftTime));
        Store.ResetWaitSellProp();
        Assert.DoesNotContain(Item, Store.waitSellProp);
        Days.CloseShop();

        var result = Assert.Single(Days.skillResults);
        Assert.Equal((1, 2), (result.oldPropData.Tags[0].Level, Item.storageData.Tags[0].Level));
        Assert.True(Item.showPrice > result.oldEstimatePrice);
        Assert.False(Item.isLocked);
        Assert.Equal([Repair], Item.storageData.CompleteSkills);
        Assert.Null(result.skill.operateProp);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void ABanBreaksOffTheWorkWhichCountsAsDoneAndLapsesOnItsDay()
    {
        Staff.StartOperate(Repair, Item, null);

        // No night has passed, yet the skill counts as complete. Set on day 1, a ban of 2 still
        // holds on day 2 and is gone on day 3.
        Game.AddForbidden(Repairer, 2);

        Assert.False(Staff.CheckEmployeeIsUp(Repairer) || Item.isLocked);
        Assert.Equal([Repair], Item.storageData.CompleteSkills);
        Days.NextDay();
        Assert.True(Game.CheckEmployeeForbidden(Repairer));
        Days.NextDay();
        Assert.False(Game.CheckEmployeeForbidden(Repairer));
    }

    [Fact]
    public void AReplacedEmployeesWorkRestsAndOneWithoutAnItemSkillComesAndGoes()
    {
        Staff.StartOperate(Repair, Item, null);

        // With the repairer replaced, closing takes no night off, so 2 remain. The clerk lacks
        // Repair, so work on the second item isn't begun and its count stays at 0.
        Staff.AddWorkingEmployee(0, Clerk);
        Days.CloseShop();
        Staff.StartOperate(Repair, Store.storeProps[1], null);
        Staff.RemoveWorkingEmployee(0);

        Assert.Equal([2, 0], Store.storeProps.Select(prop => prop.optLeftTime));
        Assert.Empty(Game.curGameData.UsedEmployees);
    }
}
