using OddsAndEnds.Screens;
using OddsAndEnds.Simulation;
using OddsAndEnds.Storage;
using ProtoMessage;
using StoreData = OddsAndEnds.Simulation.StoreData;

namespace OddsAndEnds.Harness;

/// <summary>Watches a game frame by frame for what no input may bring about, such as an error or something paid twice.</summary>
internal sealed class Auditor(GameDriver game, Journal journal)
{
    // The login gate reports the start of its check at this level.
    private const string ExpectedError = "[tap] Start CheckCompliance";

    private static readonly string[] TitleScreens =
        [nameof(LoginPanel), nameof(StoragePanel), nameof(RoleCreatePanel), nameof(IllustrationSelectPanel)];

    private static readonly string[] RunScreens = [nameof(GamePanel), nameof(TopBarPanel), nameof(DialogPanel), nameof(TutorialPanel)];

    private readonly HashSet<string> _itemsGone = [];
    private readonly HashSet<(int Day, EGameStatus Status)> _momentsStored = [];
    private List<string> _openScreens = [];
    private Books? _last;
    private (StorageGameDataItem Stored, StorageGameDataItem Copy)? _newest;
    private int _settledDay;
    private int _starsEarned;

    private static GameData Game => GameData.Instance;

    public void CheckFrame()
    {
        CheckLog();
        if (!StorageData.Instance.isInitialized || Scenes.Current == GameEntry.SceneName)
            return;

        journal.Languages.Add(LocalizationMgr.Instance.curLanguage);
        CheckScreens();

        var now = Game.isInRun ? new Books() : null;
        if (now is not null && _last is not null && now.Run == _last.Run)
        {
            CheckMoneyAndGoods(_last, now);
            CheckCalendar(_last, now);
        }
        else
        {
            _itemsGone.Clear();
            _momentsStored.Clear();
            (_newest, _settledDay) = (null, 0);
        }
        _last = now;
        if (now is not null)
            CheckSnapshot();
    }

    /// <summary>After a restart, the slots must be those that the game had before it.</summary>
    public void CheckLoaded(StorageGameData? before)
    {
        CheckLog();
        _last = null;
        var loaded = StorageData.Instance.gameData;
        Expect(loaded.Star >= _starsEarned, "Stars were lost in the restart");
        foreach (var (was, slot) in before?.Items.Zip(loaded.Items) ?? [])
            Expect(Outline(was).SequenceEqual(Outline(slot)), "A slot did not survive the restart");

        static IEnumerable<object> Outline(StorageGameDataInfo slot) =>
            slot.Items.Select(snapshot => (object)(snapshot.CurDay, snapshot.Status, snapshot.StoreData?.Props));
    }

    private static void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new DriverException(otherwise + ".");
    }

    private void CheckLog()
    {
        foreach (var (level, message) in game.Log.Lines)
        {
            if (level == LogLevel.Error ? !message.Contains(ExpectedError) : message.Contains("is damaged"))
                throw new DriverException($"The game logged: {message}");
        }
        game.Log.Clear();
    }

    private void CheckScreens()
    {
        var open = UIManager.Instance.panels.Where(panel => panel.activeSelf).Select(panel => panel.GetType().Name).ToList();
        foreach (string screen in open.Except(_openScreens))
            journal.Screens[screen] = journal.Screens.GetValueOrDefault(screen) + 1;
        _openScreens = open;

        if (open.Intersect(Game.isInRun ? TitleScreens : RunScreens).FirstOrDefault() is { } stray)
            throw new DriverException($"{stray} is open {(Game.isInRun ? "during" : "outside")} a run.");
    }

    private void CheckMoneyAndGoods(Books last, Books now)
    {
        var (arrived, left) = (now.Items.Except(last.Items).ToList(), last.Items.Except(now.Items).ToList());
        Expect(now.Items.Distinct().Count() == now.Items.Count, "An item is in stock twice");
        Expect(!arrived.Any(_itemsGone.Contains), "An item that had left the stock is back");
        _itemsGone.UnionWith(left);
        if (now.Day != last.Day)
            return;

        Expect(now.Sales == last.Sales || left.Count > 0, "A sale was paid, but no item left");
        Expect(now.Purchases == last.Purchases || arrived.Count > 0, "A purchase was paid, but no item came");
        Expect(last.Wages == 0 || now.Wages == last.Wages, "The wages were paid twice");
        Expect(now.Stars == last.Stars || (now.IsOver && !last.IsOver), "Stars were granted without an ending");
        Expect(
            now.OtherIncome == last.OtherIncome || !last.IsEvening || left.Count > 0 || now.Orders < last.Orders,
            "Money came in after closing time, for no order");

        // Sums stop at the ends of their range, and then no longer add up.
        Expect(now.IsHuge || last.IsHuge || now.Money - last.Money == now.Balance - last.Balance, "The ledger does not match the money");
    }

    private void CheckCalendar(Books last, Books now)
    {
        journal.Days.Add(now.Day);
        if (now.IsSettling && !last.IsSettling)
        {
            Expect(_settledDay != now.Day, "The day was settled twice");
            _settledDay = now.Day;
        }
        if (now.IsOver && !last.IsOver)
        {
            journal.Count(UIManager.Instance.GetUI<GameOverPanel>()!.data is true ? "runs won" : "runs lost");
            _starsEarned = now.Stars;
        }
        if (now.Day == last.Day)
            return;

        journal.Count("days finished");
        journal.Note($"day {now.Day} begins with {now.Money}");
        Expect(now.Day == last.Day + 1 && _settledDay == last.Day, $"Day {now.Day} follows day {last.Day} without its settlement");
    }

    private void CheckSnapshot()
    {
        var newest = Game.curGameInfo.Items[0];
        if (_newest is var (stored, copy))
        {
            Expect(stored.Equals(copy), "Play has changed a stored snapshot");
            if (ReferenceEquals(stored, newest))
                return;
            Expect(_momentsStored.Add((newest.CurDay, newest.Status)), "The same moment of the day was stored twice");
        }
        _newest = (newest, newest.Clone());
    }

    /// <summary>The run as it stands in one frame.</summary>
    private sealed class Books
    {
        private static Simulation.SettlementData Account => Simulation.SettlementData.Instance;

        /// <summary>Entering a slot makes a new one.</summary>
        public object? Run { get; } = DialogData.Instance.mainActor;
        public int Day { get; } = Game.curGameData.CurDay;
        public int Money { get; } = StoreData.Instance.storeData.Money;
        public int Balance { get; } = Account.total;
        public int Sales { get; } = Account.saleEarn;
        public int Purchases { get; } = Account.buyCost;
        public int OtherIncome { get; } = Account.otherEarn;
        public int Wages { get; } = Account.salary;
        public int Stars { get; } = Game.gameData.Star;
        public int Orders { get; } = OrderData.Instance.orders.Count;
        public List<string> Items { get; } = [.. StoreData.Instance.storeData.Props.Select(prop => prop.Uid)];
        public bool IsEvening { get; } = UIManager.Instance.GetUI<GamePanel>() is { isClosing: true };
        public bool IsSettling { get; } = UIManager.Instance.GetUI<SettlementPanel>() is { activeSelf: true };
        public bool IsOver { get; } = UIManager.Instance.GetUI<GameOverPanel>() is { activeSelf: true, canvas: not null };

        public bool IsHuge => Math.Abs((long)Money) + Sales + Purchases > int.MaxValue / 2;
    }
}
