using com.framework.tree;

namespace OddsAndEnds.Tests.Content;

/// <summary>The shipped texts quote numbers that live in trees: retuning one without the other would lie to the player.</summary>
public sealed class PromiseTests : IDisposable
{
    private const int Repairer = 1001, Repair = 101, SteadyHands = 102, Kettle = 2001, Rusty = 12, ElbowGrease = 103;

    private readonly GameDriver _game = new();

    public PromiseTests() => _game.BootToEmptyStage();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryLanguageAnnouncesTheInstalmentsThatAreCollected()
    {
        foreach (string folder in Directory.GetDirectories(Path.Combine(ContentPaths.Sources, "text")))
        {
            string[] lines = File.ReadAllLines(Path.Combine(folder, "Buff.yaml"));
            for (int week = 1; week <= 8; week++)
            {
                int due = GlobalVar.Instance.GetVarValue<int>($"instalment{week}");
                Assert.Matches($"[^0-9]{due}([^0-9]|$)", lines.Single(line => line.StartsWith($"{100 + week}:")));
            }
        }
    }

    [Fact]
    public void TrainedRepairsDoWhatTheSkillsSayAfterTheDayIsRebuilt()
    {
        GameData.Instance.CreateStorage(0, 1, "Ada", 1, []);
        GameData.Instance.InitGameData(0, -1);
        var kettle = StoreData.Instance.CreateProp(Kettle, 1, "")!;
        StoreData.Instance.BuyProp(kettle, 0);
        kettle.ChangeIntegrity(10);
        kettle.RemoveTag(Rusty);
        kettle.AddTag(Rusty, 5);

        var staff = EmployeeData.Instance;
        staff.AddWorkingEmployee(0, Repairer);
        staff.GetEmployee(Repairer)!.GetSkill(SteadyHands)!.LevelUp();
        staff.GetEmployee(Repairer)!.GetSkill(ElbowGrease)!.LevelUp();
        staff.StartOperate(Repair, kettle, null);
        GameData.Instance.InitNextStorage(EGameStatus.Game);
        staff.CoolDown();

        kettle = StoreData.Instance.GetProp(kettle.storageData.Uid)!;
        Assert.False(kettle.isLocked);
        Assert.Equal(10 + Promised(SteadyHands), kettle.storageData.Integrity);
        Assert.Equal(5 - Promised(ElbowGrease), kettle.GetTag(Rusty)!.storageTag.Level);
        _game.ExpectNoErrors();
    }

    private static int Promised(int skillId) => int.Parse(ConfigManager.Instance.skillConfig.GetItem(skillId)!.descParams[0][0]);
}
