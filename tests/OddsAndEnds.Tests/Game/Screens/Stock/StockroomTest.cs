/*
 * Gives tests a run without events, a stock they can set and a way to play whole days. The
 * constructor simplifies the level table, starts a run and waits for the counter;
 * RestartAndContinue does the same for a saved run. PlayDay goes from one morning to the next and
 * collects rewards and work results on the way. Dispose fails a test that leaves errors in the
 * log.
 */
namespace OddsAndEnds.Tests.Game.Screens;

/// <summary>The first morning of a run whose days have no events, for tests of the stock and the orders.</summary>
public abstract class StockroomTest : StageTest
{
    protected StockroomTest()
    {
        RemoveEvents();
        Game.StartRun();
        Game.WaitForCounter();
    }

    protected static List<Prop> Stock => Store.storeProps;

    protected static int Money => Store.storeData.Money;

    protected static IEnumerable<Type> OpenScreens => Ui.stack.Select(panel => panel.GetType());

    public override void Dispose()
    {
        // Errors are copied before the game is disposed and checked after, so clean-up runs even
        // if the check fails. A test that expects errors must clear the log.
        var errors = Game.Log.Errors.ToArray();
        base.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>Replaces the stock with copies of one item, each in the condition given.</summary>
    protected static void SetStock(params IEnumerable<int> conditions)
    {
        // Selling changes the list, so a copy is walked.
        foreach (var prop in Stock.ToArray())
            Store.SellProp(prop, 0);
        foreach (var condition in conditions)
        {
            // One config row and one seed make the items alike. ChangeIntegrity sets the condition
            // and does not add to it.
            var prop = Store.CreateProp(ConfigManager.Instance.propConfig.dataLst[^1].id, seed: 1, owner: "")!;
            Store.BuyProp(prop, 0);
            prop.ChangeIntegrity(condition);
        }
    }

    protected void OpenFromPad(string button)
    {
        if (Game.Find("PadPanel") is null)
            Game.Click("GamePanel/btn_store");
        Game.Click($"PadPanel/{button}");
    }

    /// <summary>Expects the notice, and that the run's record is as it was.</summary>
    protected void AssertRefused(Action attempt, int notice, params object[] args)
    {
        var before = Run.curGameData.Clone();
        attempt();
        Assert.Equal(ScreenText.Get(notice, args), Game.TextOf("NoticePanel/txt_info"));
        Assert.Equal(before, Run.curGameData);
    }

    /// <summary>Leaves the open screens, turns the day's customers away and goes on to the next morning.</summary>
    protected (List<OrderReward> Rewards, List<string> Results) PlayDay()
    {
        while (Ui.stack.FirstOrDefault() is { } screen)
            Game.Click(screen is PadPanel ? "PadPanel/btn_quit" : "btn_back");

        var (rewards, results) = (new List<OrderReward>(), new List<string>());
        var today = Game.ReadDay();
        Game.OpenShop();
        for (var turn = 0; Game.ReadDay() == today; turn++)
        {
            // A stuck day fails after 500 turns and does not hang.
            Assert.True(turn < 500, "The day does not end.");
            Game.Run(0.3f);
            // Scenes and panels come before the counter, which is answered only when none of them
            // is open. Scenes and customers both get the last choice.
            if (Game.IsInScene())
                Game.PlayScene(page => page.Choices.Count - 1, skip: true);
            else if (Game.Find("OrderRewardPanel") is not null)
                rewards.AddRange(Game.CollectRewards());
            else if (Game.Find("SettlementPanel") is not null)
                Game.Click("SettlementPanel/btn_nextDay", seconds: 20);
            else if (Game.IsInSkillResults())
                results.AddRange(Game.ReadSkillResults());
            else if (Game.ReadCounterStep() != CounterStep.Busy)
                Game.Answer(^1);
        }
        Assert.Equal(CounterStep.Morning, Game.WaitForCounter());
        return (rewards, results);
    }

    protected void RestartAndContinue()
    {
        Game.Restart();
        Game.ReachTitle();
        // Must come before ContinueRun, as it comes before StartRun in the constructor.
        RemoveEvents();
        Game.ContinueRun();
        Game.WaitForCounter();
    }

    private static void RemoveEvents()
    {
        // The first day's customers are read before Fill and given to days 1 to 20, so tests
        // should stay within those days.
        var customers = ConfigManager.Instance.levelConfig.GetItem(1)!.npcGroup;
        TestTables.Fill(Enumerable.Range(1, 20).Select(day => new LevelConfigItem { id = day, npcGroup = customers }));
    }
}
