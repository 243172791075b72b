namespace OddsAndEnds.Tests.Content;

/// <summary>
/// The shipped game, played by pointer and keys. Every day that is played also checks that nothing stalls or logs an error,
/// and that the money has changed by the settlement's total.
/// </summary>
public sealed class WholeRunTests
{
    [Fact]
    public void ACarefulPlayerWinsTheShop()
    {
        // Any one seed may be lost after a retuning; five in a row mean that the game cannot be won.
        var run = Enumerable.Range(1, 5).Select(PlayCarefully).First(run => run.Ending!.IsWon);

        Assert.Equal(Enumerable.Range(1, 60), run.Days.Select(day => day.Sheet.Day));
        Assert.Equal(run.Days[^1].Money, run.Ending!.Money);
        Assert.Contains(run.Days, day => day.Bought > 0);
        Assert.Contains(run.Days, day => day.Sold > 0);
        Assert.Contains(run.Days, day => day.Refusals > 0);
        Assert.Contains(run.Days, day => day.OrdersPaid > 0);
        Assert.Contains(run.Days, day => day.JobsDone > 0);

        static Playthrough PlayCarefully(int seed)
        {
            using var game = Playthrough.StartGame(seed, owner: seed % 3);
            var run = new Playthrough(game, Shopkeepers.Create(Shopkeepers.Careful, seed));
            run.PlayToEnd();
            return run;
        }
    }

    [Fact]
    public void TurningEveryoneAwayEndsInDebtAndTheNextRunStartsClean()
    {
        using var game = Playthrough.StartGame(seed: 1, owner: 0);
        int startingMoney = game.ReadMoney();
        var run = new Playthrough(game, Shopkeepers.Create(Shopkeepers.Hermit, 1));

        Assert.False(run.PlayToEnd().IsWon);
        int nights = ConfigManager.Instance.globalConfig.GetItem(1)!.debtDayCount;
        Assert.Equal(nights, run.Days.Count(day => day.Money < 0));

        game.CloseEnding();
        game.StartNewRun();
        Assert.Equal((1, startingMoney), (game.ReadDay(), game.ReadMoney()));
        var next = new Playthrough(game, Shopkeepers.Create(Shopkeepers.Hermit, 1));
        next.PlayDay();
        Assert.Equal(startingMoney + next.Days[0].Sheet.Total, next.Days[0].Money);
    }

    [Theory]
    [InlineData(CounterStep.Morning)]
    [InlineData(CounterStep.Greeting)]
    public void ASnapshotIsContinuedAfterQuittingAndGivesTheSameDayTwice(CounterStep quitAt)
    {
        // The third day, because no scene in it throws dice: theirs have no seed.
        using var game = Playthrough.StartGame(seed: 2, owner: 0);
        var run = new Playthrough(game, Shopkeepers.Create(Shopkeepers.Careful, 2));
        run.PlayUntil(() => run.Days.Count == 2 && game.ReadCounterStep() == quitAt);
        int money = game.ReadMoney();

        var first = ContinueAndPlayTheDay();
        var second = ContinueAndPlayTheDay(() => game.LoadSnapshot(slot: 0, snapshot: quitAt == CounterStep.Morning ? 2 : 1));
        Assert.NotEmpty(first.Offers);
        Assert.Equal(first.Offers, second.Offers);
        Assert.Equal(first.Sheet, second.Sheet);

        (List<(ItemCard?, int)> Offers, Settlement Sheet) ContinueAndPlayTheDay(Action? enter = null)
        {
            game.Restart();
            (enter ?? game.ContinueRun)();
            var day = new Playthrough(game, Shopkeepers.Create(Shopkeepers.Careful, 2));
            day.PlayUntil(() => game.ReadCounterStep() != CounterStep.Busy);
            Assert.Equal((3, money, quitAt), (game.ReadDay(), game.ReadMoney(), game.ReadCounterStep()));

            var offers = new List<(ItemCard?, int)>();
            day.Offering += (visit, offer) => offers.Add((visit.Item, offer));
            day.PlayUntil(() => game.ReadDay() == 4);
            Assert.Equal(run.Days[^1].Money + day.Days[0].Sheet.Total, day.Days[0].Money);
            return (offers, day.Days[0].Sheet);
        }
    }
}
