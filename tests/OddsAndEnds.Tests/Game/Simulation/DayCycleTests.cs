/*
 * Checks what happens around the opening and closing of a day: when a run ends, in what order
 * events run, and how long buffs last. The tests drive Days directly and register behaviour trees
 * under the names that the table rows give. Trees made by AddTree note their names in _ran, which
 * makes the order visible, and a tree left open holds up what follows it.
 */
using com.framework.tree;

namespace OddsAndEnds.Tests.Game.Simulation;

public sealed class DayCycleTests : RulesTest
{
    private readonly List<string> _ran = [];

    /// <summary>
    /// Null while the run goes on; afterwards true for a win and false for a loss.
    /// </summary>
    private static object? Result => UIManager.Instance.GetUI<GameOverPanel>()?.data;

    /// <summary>
    /// Three closings in a row below zero lose the run, and one at 0 breaks the row. A GameOverDate
    /// of 0 sets no last day. A single closing in debt is enough to miss Win_60 although the run is
    /// won.
    /// </summary>
    [Theory]
    [InlineData(new[] { -10, -5, -1 }, 0, false, "Shop_Debt")]
    [InlineData(new[] { -10, -5, 0, -10, -10 }, 0, null, null)]
    [InlineData(new[] { 0, 0, 0 }, 3, true, "Win_60")]
    [InlineData(new[] { -1, 0, 0 }, 3, true, null)]
    public void ARunEndsInDebtOrAfterItsLastDay(int[] closingMoney, int gameOverDate, bool? won, string? achievement)
    {
        AchievementMgr.Instance.Bind(new LocalAchievementService());
        StartRun();
        Game.curGameData.GameOverDate = gameOverDate;

        foreach (int money in closingMoney)
        {
            Assert.Null(Result);
            Store.ChangeMoney(money - Money, false);
            Days.OnSettlementOver();
        }

        Assert.Equal(won, Result);
        Assert.Equal(achievement, new[] { "Shop_Debt", "Win_60" }.SingleOrDefault(AchievementMgr.Instance.IsAchieved));
    }

    [Fact]
    public void TheRunIsWonWhenTheLevelTableEnds()
    {
        StartRun();
        while (Result is null)
            Days.OnSettlementOver();
        Assert.Equal((true, SmallTables.LastDay), (Result, Game.curGameData.CurDay));
    }

    [Fact]
    public void EventsRunInTurnWhateverIsStartedInsideThemAndMissingOnesCountAsEnded()
    {
        TestTables.Fill(
            new LevelConfigItem { id = 1, npcGroup = SmallTables.CustomerDraw, fixedEvent = 2, randomEvent = [1, 3] },
            new EventConfigItem { id = 1, ai = "quick" },
            new EventConfigItem { id = 2, ai = "waiting" },
            new EventConfigItem { id = 3, ai = "missing" },
            new EventConfigItem { id = 4, ai = "outer" });
        var waiting = new Queue<AIRunner>();
        AddTree("quick", TestTrees.End);
        AddTree("waiting", waiting.Enqueue);
        AddTree("outer", runner => Game.aiEntity.DoAIOnce("waiting", () => TestTrees.End(runner)));
        StartRun();
        // 3 names a tree that isn't registered and 99 has no row; both must be passed over without
        // holding up 4 and 1.
        foreach (int id in new[] { 3, 99, 4, 1 })
            Game.AddAddedEvent(id, EGameEventTriggerTime.LevelStart, 1);

        Days.OpenShop(true);
        Assert.Equal(["outer", "waiting"], _ran);
        // Ending the inner tree also ends outer. Then quick ends by itself, and the next waiting
        // tree is the level's own, as 2 is not among the added ids.
        TestTrees.End(waiting.Dequeue());
        Assert.Equal(["outer", "waiting", "quick", "waiting"], _ran);
        TestTrees.End(waiting.Dequeue());
        Assert.Null(Deals.curCustomer);
        TestTrees.End(waiting.Dequeue());

        Assert.Equal(6, _ran.Count);
        Assert.Same(Level.allCustomers[^1], Deals.curCustomer);
    }

    [Fact]
    public void ABuffLastsItsClosingsAndIsNotAppliedAgainByARebuild()
    {
        TestTables.Fill(new BuffConfigItem { id = 1, ai = "buff" });
        Trees.Add("buff", runner => Game.Add(EGameDataType.DealCount_Ex, TestTrees.Hook(runner) == 0 ? 1 : -1));
        StartRun();
        Game.AddBuff(1, 2);
        // The same buff twice counts as two: 2 on the first day, 1 once this one has ended at the
        // first closing, and 0 after the second.
        Game.AddBuff(1, 0);

        var inForce = new List<int>();
        for (int day = 1; day <= 3; day++)
        {
            inForce.Add(Game.Get(EGameDataType.DealCount_Ex));
            Days.CloseShop();
            Days.NextDay();
        }

        Assert.Equal([2, 1, 0], inForce);
        Assert.Empty(Game.curGameData.Buff);
    }

    private void AddTree(string name, Action<AIRunner> run) => Trees.Add(name, runner =>
    {
        // Noted before the run, so an outer tree stands ahead of one started inside it.
        _ran.Add(name);
        run(runner);
    });
}
