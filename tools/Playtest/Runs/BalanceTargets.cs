namespace OddsAndEnds.Playtest;

/// <summary>What makes the game fair and worth its sixty days, as conditions on the players' results.</summary>
internal sealed class BalanceTargets(IReadOnlyDictionary<string, PlayerResults> results)
{
    /// <summary>With fewer runs than this, a rate says more about the seeds than about the game.</summary>
    public const int RunsToJudge = 50;

    /// <summary>One line for each target that the players who were run have missed.</summary>
    public IEnumerable<string> Missed() => Targets().Where(target => !target.IsMet).Select(target => $"Missed: {target.Text}");

    /// <summary>Whether one win rate lies below another by more than twice the standard error of their difference.</summary>
    private static bool IsMeasurablyWorse(PlayerResults player, PlayerResults than)
    {
        static double Variance(PlayerResults some) => some.WinRate * (1 - some.WinRate) / some.Runs.Count;
        return than.WinRate - player.WinRate > 2 * Math.Sqrt(Variance(player) + Variance(than));
    }

    private IEnumerable<(bool IsMet, string Text)> Targets()
    {
        var runs = results.Values.SelectMany(player => player.Runs).ToList();
        foreach (var run in runs)
        {
            yield return (run.Fault is null, $"no run stalls or logs an error. {run.Fault}");
            yield return (run.LongestLull() < 4, $"no four days without a new scene ({run.Player}, seed {run.Seed})");
        }

        var careful = results.GetValueOrDefault(Shopkeepers.Careful);
        yield return (careful?.EarliestLoss is null or >= 14, "the careful player never loses before day 14");
        if (results.Values.First().Runs.Count < RunsToJudge)
            yield break;

        foreach (string name in results.Keys.Intersect([Shopkeepers.Pushover, Shopkeepers.Greedy, Shopkeepers.Hermit]))
            yield return (results[name].WinRate <= 0.1, $"'{name}' wins at most 10%");
        if (careful is null)
            yield break;

        yield return (careful.WinRate is >= 0.6 and <= 0.9, "the careful player wins 60 to 90%");
        yield return (careful.WinRatesByOwner.All(rate => rate >= 0.5), "no owner wins less than 50%");
        yield return (careful.DayOfTopFame is >= 35 and <= 55, "fame 5 comes between days 35 and 55");
        yield return (careful.InstalmentShares.All(share => share >= 1.0 / 3), "the last instalments take a third of the cash");
        foreach (string name in results.Keys.Intersect([Shopkeepers.IgnoresTraits, Shopkeepers.IgnoresStaff]))
            yield return (IsMeasurablyWorse(results[name], careful), $"'{name}' does measurably worse than the careful player");

        // Some achievements reward bad play, so no single player earns them all.
        if (results.Count < Shopkeepers.Names.Count)
            yield break;
        var missing = Trophies.Missing(runs.ConvertAll(run => run.Trophies));
        yield return (missing.Count == 0, $"every achievement and book entry is earned; not seen: {string.Join(", ", missing)}");
    }
}
