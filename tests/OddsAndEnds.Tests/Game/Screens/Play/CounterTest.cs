/*
 * Prepares the play screen for tests of the counter and the desk. The constructor fills the tables
 * with a small known world, has the texts sorted again and starts a run that waits in the morning.
 * From there Greet opens the shop and finds a customer of the wanted side, and Haggle goes on to
 * the price talk. Each move checks the step it reaches, so a test fails where the visit first goes
 * astray.
 */
using OddsAndEnds.Views;

namespace OddsAndEnds.Tests.Game.Screens;

/// <summary>The real play screen on the first morning of a run on <see cref="SmallTables"/>.</summary>
public abstract class CounterTest : StageTest
{
    protected const int LovesShine = 1, HatesShine = 2, Patient = 3, Unseen = 4;
    protected const int Polish = 1;
    private const string Picture = "kit/icon_gift";

    protected CounterTest()
    {
        int[] shine = [SmallTables.Shiny];
        // Read before the tables are filled, because the actor rows are replaced below.
        string model = ConfigManager.Instance.actorConfig.dataLst[0].model;
        TestTables.Fill(SmallTables.All);
        TestTables.Fill(
        [
            new ActorConfigItem { id = SmallTables.Owner, name = "Ada", model = model },
            new CustomerTagConfigItem
            {
                id = LovesShine, name = "Magpie", desc = "Tip", show = true, isAdd = true, relation = shine,
            },
            new CustomerTagConfigItem { id = HatesShine, name = "Dour", show = true, relation = shine },
            new CustomerTagConfigItem { id = Patient, name = "Patient", show = true, isAdd = true },
            new CustomerTagConfigItem { id = Unseen, name = "Unseen", isAdd = true },
            new SkillConfigItem { id = Polish, forProp = true, sucIcon = Picture },
            .. Enumerable.Range(1001, 4).Select(id =>
                new EmployeeConfigItem { id = id, actorId = SmallTables.Owner, skills = [Polish] }),
            .. Enumerable.Range(1, 3).Select(id => new PropInfoConfigItem { id = id, name = $"Item {id}", icon = Picture }),
            .. Enumerable.Range(1, 2).Select(id => new BuffConfigItem { id = id, desc = $"Buff {id}", icon = Picture }),
        ]);

        // The deal's lines were sorted at start-up, from the shipped table.
        EventCenter.Instance.DispatchListener(LocalizationMgr.OnLanguageChangeEventKey);
        StartRun();
    }

    protected static UI_GamePanel View => Ui.GetUI<GamePanel>()!.view;

    protected static Customer Customer => DealManager.Instance.curCustomer!;

    /// <summary>
    /// False both for a panel that does not exist and for one that is inactive.
    /// </summary>
    protected static bool IsOpen<T>() where T : BasePanel => Ui.GetUI<T>() is { activeSelf: true };

    protected void StartRun()
    {
        Game.StartRun();
        Expect(CounterStep.Morning);
    }

    protected void Expect(CounterStep step) => Assert.Equal(step, Game.WaitForCounter());

    /// <summary>Opens the shop and lets customers wait until one of that side stands at the counter.</summary>
    protected void Greet(bool buyer = false)
    {
        // The rate has to be set before the shop opens and brings in its customers.
        Run.Add(EGameDataType.BuyerRate, buyer ? 100 : -100);
        Game.OpenShop();
        Expect(CounterStep.Greeting);
        // Option 1 asks the customer to wait and calls the next. The number of customers bounds
        // the loop, so a missing side ends in the failed assertion below.
        for (int i = 0; i < LevelData.Instance.allCustomers.Count && Game.ReadCounter().IsBuyer != buyer; i++)
            Answer(1, CounterStep.Greeting);
        Assert.Equal(buyer, Game.ReadCounter().IsBuyer);
    }

    protected void Haggle(bool buyer = false)
    {
        Greet(buyer);
        Answer(0, CounterStep.Inspecting);
        Answer(0, CounterStep.Haggling);
    }

    /// <summary>
    /// The option is an Index, so ^1 picks the last one.
    /// </summary>
    protected void Answer(Index option, CounterStep next)
    {
        Game.Answer(option);
        Expect(next);
    }
}
