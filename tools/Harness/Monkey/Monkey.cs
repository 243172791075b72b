using OddsAndEnds.Storage;

namespace OddsAndEnds.Harness;

/// <summary>
/// Plays the real game at random, in bursts. After most of them a <see cref="Guide"/> proves that play can go on from
/// wherever the burst ended, and an <see cref="Auditor"/> checks every frame. The seed decides the whole session.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    private const int LastDay = 60;

    private static readonly float[] FrameTimes = [1f / 240, 1f / 60, 1f / 60, 1f / 30, 0.1f, 0.25f, 1];

    private readonly Random _random;
    private readonly GameDriver _game = new();
    private readonly Auditor _auditor;
    private readonly Guide _guide;

    public Monkey(int seed)
    {
        _random = new Random(seed);
        _auditor = new Auditor(_game, Journal);
        _guide = new Guide(_game, _random, Journal, Step);
        Chance.Fix(_random.Next());
    }

    public Journal Journal { get; } = new();

    /// <summary>The random inputs made so far. The guide's are not counted.</summary>
    public int Steps { get; private set; }

    /// <param name="firstDay">A careful player takes the shop to this day first. By default the seed decides.</param>
    /// <exception cref="DriverException">The game failed, broke a rule or got stuck.</exception>
    public void Run(int steps, int? firstDay = null)
    {
        int drawnDay = OneIn(3) ? _random.Next(2, LastDay + 1) : 1;
        PlayUpTo(firstDay ?? drawnDay);
        while (Steps < steps)
        {
            for (int burst = 1 << _random.Next(8); burst > 0 && Steps < steps; burst--, Steps++)
                Act();

            if (OneIn(25))
                Restart();
            else if (OneIn(3))
                _guide.ProveProgress();
            else
                _guide.Walk(_random.Next(12));
        }
        _guide.ProveProgress();
        Restart();
        _guide.ProveProgress();
    }

    public void Capture(string path) => _game.Capture(path);

    public void Dispose() => _game.Dispose();

    private bool OneIn(int chances) => _random.Next(chances) == 0;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private void PlayUpTo(int day)
    {
        if (day <= 1)
            return;
        _game.Host.FrameTime = Playthrough.FrameTime;
        _game.StartNewRun(owner: _random.Next(3));
        var run = new Playthrough(_game, new CarefulShopkeeper(_random.Next()));
        while (run.Ending is null && run.Days.Count < day - 1)
            run.PlayDay();
        Restart();
    }

    private void Step(int frames)
    {
        for (; frames > 0; frames--)
        {
            _game.Step();
            _auditor.CheckFrame();
            if (Application.QuitRequested)
            {
                Restart();
                return;
            }
        }
    }

    private void Restart()
    {
        Journal.Note("restart");
        Journal.Count("restarts");
        var slots = StorageData.Instance.gameData?.Clone();
        _game.Restart();
        Chance.Fix(_random.Next());
        _game.WaitUntil(() => StorageData.Instance.isInitialized);
        _auditor.CheckLoaded(slots);
        if (!OneIn(3))
            PayOffDebts();
    }

    // A monkey is soon bankrupt, and would see little but the end of its run.
    private static void PayOffDebts()
    {
        foreach (var snapshot in StorageData.Instance.gameData.Items.SelectMany(slot => slot.Items.Take(1)))
            snapshot.StoreData.Money = Math.Max(snapshot.StoreData.Money, snapshot.CurDay * 1000);
    }
}
