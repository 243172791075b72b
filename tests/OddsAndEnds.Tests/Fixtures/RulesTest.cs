namespace OddsAndEnds.Tests;

/// <summary>The simulation on <see cref="SmallTables"/> and a save folder of its own, without screens or content.</summary>
public abstract class RulesTest : FrameworkTest
{
    protected RulesTest()
    {
        StartEngine();
        AudioManager.Instance.Initialize();
        StorageData.Instance.Initialize();
        TestTables.Fill(SmallTables.All);
        GameManager.Instance.OnAIDataLoaded(Trees);
    }

    protected static GameData Game => GameData.Instance;

    protected static GameManager Days => GameManager.Instance;

    protected static StoreData Store => StoreData.Instance;

    protected static SettlementData Account => SettlementData.Instance;

    protected static LevelData Level => LevelData.Instance;

    protected static DealManager Deals => DealManager.Instance;

    protected static int Money => Store.storeData.Money;

    protected TestTrees Trees { get; } = new();

    /// <summary>Starts a new run in slot 0.</summary>
    protected static void StartRun(int seed = 1, params int[] talents)
    {
        Game.Init();
        Game.CreateStorage(0, 1, "Ada", SmallTables.Owner, talents);
        Game.curGameInfo.GameSeed = seed;
        Assert.True(Game.InitGameData(0, -1));
    }

    /// <summary>Forgets whatever is not in the game file.</summary>
    protected static void ReadSaveAgain()
    {
        Game.ClearCurrentGameData();
        StorageData.Instance.UnInitialize();
        StorageData.Instance.Initialize();
        Game.Init();
    }

    protected static Prop Buy(int id, int price = 0)
    {
        var prop = Store.CreateProp(id, 1, "")!;
        Store.BuyProp(prop, price);
        return prop;
    }
}
