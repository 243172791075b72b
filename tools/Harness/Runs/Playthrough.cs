using OddsAndEnds.Screens;

namespace OddsAndEnds.Harness;

/// <summary>Takes a shopkeeper through the days of a run that has been entered, answering whichever screen is in front.</summary>
/// <remarks>It skips the tutorial.</remarks>
public sealed class Playthrough(GameDriver game, Shopkeeper keeper)
{
    /// <summary>Long frames make a run take seconds; the game must work at any frame rate anyway.</summary>
    public const float FrameTime = 0.25f;

    // No day takes anywhere near this many actions: one that does is going round in circles.
    private const int MostActionsInADay = 1000;

    private readonly HashSet<string> _pagesSeen = [];
    private DayRecord _today = new();
    private int _actionsToday;
    private bool _isSizedUp;
    private int? _lastOffer;

    public List<DayRecord> Days { get; } = [];

    /// <summary>Null until the run is over.</summary>
    public Ending? Ending { get; private set; }

    /// <summary>Raised with the counter as it stands, and the offer that is about to be made.</summary>
    public event Action<CounterView, int>? Offering;

    /// <summary>Starts a game and, through its title screens, a run. The seed decides all that follows.</summary>
    /// <param name="owner">0, 1 or 2.</param>
    public static GameDriver StartGame(int seed, int owner)
    {
        var game = new GameDriver();
        try
        {
            game.Host.FrameTime = FrameTime;
            game.ReachTitle();
            Chance.Fix(seed);
            game.StartNewRun(owner);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public Ending PlayToEnd()
    {
        while (Ending is null)
            PlayDay();
        return Ending;
    }

    /// <summary>Plays on until the settlement has been closed, or the run turns out to be over.</summary>
    /// <exception cref="DriverException">The game stalls, logs an error, or its sheet disagrees with its money.</exception>
    public void PlayDay()
    {
        int days = Days.Count;
        PlayUntil(() => Days.Count > days);
    }

    /// <summary>Plays on until the game waits for input and the condition holds, or until the run is over.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        while (Ending is null)
        {
            Action? next = null;
            game.WaitUntil(() => (next = NextAction()) is not null, what: "a screen that takes input");
            if (condition())
                break;
            if (++_actionsToday > MostActionsInADay)
                throw new DriverException($"Day {game.ReadDay()} does not end.");
            next!();
        }
        game.ExpectNoErrors();
    }

    private static bool IsShowing<T>() where T : BasePanel =>
        UIManager.Instance.GetUI<T>() is { activeSelf: true, canvas: not null };

    private Action? NextAction()
    {
        if (IsShowing<TutorialPanel>())
            return game.SkipTutorial;
        if (IsShowing<GameOverPanel>())
            return () => Ending = game.ReadEnding();
        if (game.IsInScene())
            return WatchScene;
        if (IsShowing<OrderRewardPanel>())
            return () => _today.OrdersPaid += game.CollectRewards().Count;
        if (IsShowing<SettlementPanel>())
            return Settle;
        if (IsShowing<SkillResultPanel>())
            return () => _today.JobsDone += game.ReadSkillResults().Count;

        return game.ReadCounterStep() switch
        {
            CounterStep.Morning => Open,
            CounterStep.Greeting => () => game.Answer(0),
            CounterStep.Inspecting => Inspect,
            CounterStep.Haggling => Haggle,
            CounterStep.Agreed => Trade,
            CounterStep.FellThrough => TakeRefusal,
            CounterStep.Receipt => game.CloseReceipt,
            _ => null,
        };
    }

    private void WatchScene()
    {
        // A page that differs only in a sum is no news.
        foreach (var page in game.PlayScene(page => keeper.Choose(game, page), skip: true))
            _today.HadNews |= _pagesSeen.Add(string.Concat(page.Text.Where(letter => !char.IsAsciiDigit(letter))));
    }

    private void Open()
    {
        keeper.Prepare(game);
        _today.MoneyAtOpening = game.ReadMoney();
        game.OpenShop();
    }

    private void Inspect()
    {
        SizeUp();
        if (keeper.WantsToHaggle(game.ReadCounter()))
        {
            game.Answer(0);
            return;
        }
        _today.TurnedAway++;
        game.Answer(^1);
        EndVisit();
    }

    private void Haggle()
    {
        SizeUp();
        var visit = game.ReadCounter();
        _lastOffer = keeper.NextOffer(visit, visit.Item!, _lastOffer);
        if (_lastOffer is { } offer)
        {
            Offering?.Invoke(visit, offer);
            game.Offer(offer);
            return;
        }
        _today.TurnedAway++;
        game.RefuseDeal();
        EndVisit();
    }

    private void Trade()
    {
        if (game.ReadCounter().IsBuyer)
            _today.Sold++;
        else
            _today.Bought++;
        game.Answer(0);
        EndVisit();
    }

    private void TakeRefusal()
    {
        _today.Refusals++;
        game.Answer(0);
        EndVisit();
    }

    private void SizeUp()
    {
        if (_isSizedUp)
            return;
        if (_today is { Bought: 0, Sold: 0 })
            _today.PaidAtOpening = _today.MoneyAtOpening - game.ReadMoney();
        keeper.SizeUp(game);
        _isSizedUp = true;
    }

    private void EndVisit() => (_isSizedUp, _lastOffer) = (false, null);

    private void Settle()
    {
        var sheet = _today.Sheet = game.ReadSettlement();
        _today.Money = game.ReadMoney();
        _today.Fame = game.ReadFameLevel();

        int sum = sheet.Sales + sheet.OtherIncome + sheet.Rent + sheet.Purchases + sheet.Wages + sheet.OtherCosts;
        int change = Days.Count > 0 ? _today.Money - Days[^1].Money : sum;
        if (sum != sheet.Total || change != sheet.Total)
            throw new DriverException($"The money changed by {change}, but the sheet reads {sheet}.");

        Days.Add(_today);
        (_today, _actionsToday) = (new DayRecord(), 0);
        game.CloseSettlement();
    }
}
