/*
 * Checks a running game after each frame and throws a DriverException at the first broken rule.
 * CheckFrame reads the log and the open screens, then takes a new Books of the run and compares it
 * with that of the frame before, so money, stock and calendar are judged by what changed in
 * between. Most of its memory lasts for one visit to a slot. CheckLoaded belongs between a restart
 * and the next frame: it drops the last Books, so that nothing is compared across the gap.
 */
using OddsAndEnds.Screens;
using OddsAndEnds.Simulation;
using OddsAndEnds.Storage;
using ProtoMessage;

namespace OddsAndEnds.Harness;

/// <summary>Watches a game frame by frame for what no input may bring about, such as an error or something paid twice.</summary>
internal sealed class Auditor(GameDriver game, Journal journal)
{
    private static readonly string[] TitleScreens =
        [nameof(LoginPanel), nameof(StoragePanel), nameof(RoleCreatePanel), nameof(IllustrationSelectPanel)];

    private static readonly string[] RunScreens =
        [nameof(GamePanel), nameof(TopBarPanel), nameof(DialogPanel), nameof(TutorialPanel)];

    private readonly HashSet<string> _itemsGone = [];
    /// <summary>
    /// Holds the snapshots that were added during this visit. The one found on entering only serves
    /// as a baseline.
    /// </summary>
    private readonly HashSet<(int Day, EGameStatus Status)> _momentsStored = [];
    private List<string> _openScreens = [];
    private Books? _last;
    private (StorageGameDataItem Stored, StorageGameDataItem Copy)? _newest;
    /// <summary>
    /// 0 until a day has been settled in this visit.
    /// </summary>
    private int _settledDay;
    /// <summary>
    /// Set when a run ends and kept across runs and restarts, as the least that a reloaded game
    /// must still have.
    /// </summary>
    private int _starsEarned;

    private static GameData Game => GameData.Instance;

    public void CheckFrame()
    {
        // Comes before the early return, so that errors during start-up count too.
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
            // This is another visit, or no run at all, so what left the stock or was stored before
            // says nothing about it.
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
        if (game.Log.Lines.Count == 0)
            return;
        var damagedFiles = game.Log.Warnings.Where(line => line.Contains("is damaged"));
        if (game.Log.Errors.Concat(damagedFiles).FirstOrDefault() is { } complaint)
            throw new DriverException($"The game logged: {complaint}");
        // Reached only without a complaint, so the lines behind a failure stay in the log.
        game.Log.Clear();
    }

    private void CheckScreens()
    {
        var open = UIManager.Instance.panels.Where(panel => panel.activeSelf).Select(panel => panel.GetType().Name).ToList();
        // Except leaves the screens that were not open a frame ago, so one that stays open for 50
        // frames counts once.
        foreach (string screen in open.Except(_openScreens))
            journal.Screens[screen] = journal.Screens.GetValueOrDefault(screen) + 1;
        _openScreens = open;

        if (open.Intersect(Game.isInRun ? TitleScreens : RunScreens).FirstOrDefault() is { } stray)
            throw new DriverException($"{stray} is open {(Game.isInRun ? "during" : "outside")} a run.");
    }

    private void CheckMoneyAndGoods(Books last, Books now)
    {
        // From a, b to b, c, the item c has arrived and a has left. Except works on sets and would
        // hide a second b, hence the separate check for duplicates.
        var (arrived, left) = (now.Items.Except(last.Items).ToList(), last.Items.Except(now.Items).ToList());
        Expect(now.Items.Distinct().Count() == now.Items.Count, "An item is in stock twice");
        Expect(!arrived.Any(_itemsGone.Contains), "An item that had left the stock is back");
        _itemsGone.UnionWith(left);
        // The checks below compare the totals of a single day.
        if (now.Day != last.Day)
            return;

        Expect(now.Sales == last.Sales || left.Count > 0, "A sale was paid, but no item left");
        Expect(now.Purchases == last.Purchases || arrived.Count > 0, "A purchase was paid, but no item came");
        Expect(last.Wages == 0 || now.Wages == last.Wages, "The wages were paid twice");
        Expect(now.Stars == last.Stars || (now.IsOver && !last.IsOver), "Stars were granted without an ending");
        // After closing time, other income may change only in a frame in which an item leaves or
        // the number of orders falls.
        Expect(
            now.OtherIncome == last.OtherIncome || !last.IsEvening || left.Count > 0 || now.Orders < last.Orders,
            "Money came in after closing time, for no order");

        // Sums stop at the ends of their range, and then no longer add up.
        if (!now.IsHuge && !last.IsHuge)
            Expect(now.Money - last.Money == now.Balance - last.Balance, "The ledger does not match the money");
    }

    private void CheckCalendar(Books last, Books now)
    {
        journal.Days.Add(now.Day);
        // True only in the frame in which the panel opens, so a settlement that stays on screen is
        // not taken for a second one.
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
        // If the settlement of day 3 has set _settledDay to 3, day 4 may follow; day 5, or day 4
        // without that settlement, fails.
        Expect(now.Day == last.Day + 1 && _settledDay == last.Day, $"Day {now.Day} does not follow a settled day");
    }

    private void CheckSnapshot()
    {
        var newest = Game.curGameInfo.Items[0];
        if (_newest is var (stored, copy))
        {
            // The copy was made when the snapshot was first seen. This runs before the newest one
            // is looked at, so a snapshot gets a last check in the frame that replaces it.
            Expect(stored.Equals(copy), "Play has changed a stored snapshot");
            if (ReferenceEquals(stored, newest))
                return;
            Expect(_momentsStored.Add((newest.CurDay, newest.Status)), "The same moment of the day was stored twice");
        }
        _newest = (newest, newest.Clone());
    }
}
