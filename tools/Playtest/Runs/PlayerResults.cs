/*
 * Condenses one player's runs into the figures that BalanceVerb prints through ToString and hands
 * to BalanceTargets. Each figure is worked out from the list of runs whenever it is read. The
 * weekly ones go through OnDay, which leaves out runs that ended earlier, so later weeks describe
 * only the runs still going. A rate or median over nothing is NaN, which List prints as a dash.
 */
using System.Text;

namespace OddsAndEnds.Playtest;

/// <summary>The figures of one player's runs. A median of no runs is not a number.</summary>
internal sealed class PlayerResults(List<RunReport> runs)
{
    private const int Week = 7;
    /// <summary>
    /// InstalmentShares looks at this week and the one before, so at days 49 and 56; the weekly
    /// figures in ToString run from day 7 up to day 56.
    /// </summary>
    private const int LastInstalmentWeek = 8;
    private const int TopFame = 5;

    public IReadOnlyList<RunReport> Runs => runs;

    public double WinRate => WinRateOf(runs);

    /// <summary>
    /// An owner without runs gets NaN: with seed 1 alone, only owner 1 has a rate.
    /// </summary>
    public IEnumerable<double> WinRatesByOwner =>
        Enumerable.Range(0, RunReport.OwnerCount).Select(owner => WinRateOf(runs.FindAll(run => run.Owner == owner)));

    /// <summary>
    /// Min over nullable days gives null instead of throwing when no run was lost.
    /// </summary>
    public int? EarliestLoss => runs.Where(run => run.Ending is { IsWon: false }).Min(run => run.Ending?.Day);

    /// <summary>The median. A run that never gets there counts as later than any that does.</summary>
    public double DayOfTopFame => Median(runs.Select(run => run.DayOfFame(TopFame) ?? double.PositiveInfinity));

    /// <summary>For each of the last two instalments, the median share of the cash in the till that it takes.</summary>
    public IEnumerable<double> InstalmentShares => Enumerable.Range(LastInstalmentWeek - 1, 2).Select(week =>
        Median(OnDay(week * Week).Select(day => day.MoneyAtOpening > 0 ? (double)day.PaidAtOpening / day.MoneyAtOpening : 1)));

    public override string ToString()
    {
        var days = runs.SelectMany(run => run.Days).ToList();
        var weeks = Enumerable.Range(1, LastInstalmentWeek).Select(week => OnDay(week * Week).ToList()).ToList();
        // OfType drops the null endings, so runs without an ending do not count in the medians of
        // the end.
        var ends = runs.Select(run => run.Ending).OfType<Ending>().ToList();

        return new StringBuilder()
            .AppendLine($"  wins {WinRate:0%} of {runs.Count}; by owner {List(WinRatesByOwner, "0%")}")
            .AppendLine($"  median end: day {AtEnd(end => end.Day)} with {AtEnd(end => end.Money)}"
                + $" and {AtEnd(end => end.Stars)} stars;"
                + $" earliest loss: {EarliestLoss?.ToString() ?? "none"}")
            .AppendLine($"  median money by week: {List(weeks.Select(week => Median(week.Select(day => (double)day.Money))), "0")}")
            .AppendLine($"  runs still going:     {List(weeks.Select(week => (double)week.Count), "0")}")
            .AppendLine($"  fame {TopFame} on day {List([DayOfTopFame], "0")};"
                + $" the last two instalments take {List(InstalmentShares, "0%")} of the cash")
            .AppendLine($"  a day: {PerDay(day => day.Bought)} bought, {PerDay(day => day.Sold)} sold,"
                + $" {PerDay(day => day.Refusals)} refused, {PerDay(day => day.TurnedAway)} declined,"
                + $" {PerDay(day => day.OrdersPaid)} orders, {PerDay(day => day.JobsDone)} jobs;"
                + $" longest lull {runs.Max(run => run.LongestLull())} days")
            .ToString();

        double AtEnd(Func<Ending, double> figure) => Median(ends.Select(figure));
        // Averages over the days of all runs together, so a long run weighs more than a short one.
        // DefaultIfEmpty supplies a single 0 where there are no days, on which Average would
        // throw.
        string PerDay(Func<DayRecord, int> count) => $"{days.Select(count).DefaultIfEmpty().Average():0.0}";
    }

    /// <summary>
    /// The dash covers both NaN and the infinity that DayOfTopFame yields when too few runs reach
    /// the top fame.
    /// </summary>
    private static string List(IEnumerable<double> values, string format) =>
        string.Join(" ", values.Select(value => double.IsFinite(value) ? value.ToString(format) : "-"));

    private static double WinRateOf(List<RunReport> some) => (double)some.Count(run => run.IsWon) / some.Count;

    /// <summary>
    /// An even count takes the upper of the two middle values, without averaging: 1, 2, 3, 4 gives
    /// 3. So if two of four runs never reach the top fame, the median day is already infinite.
    /// </summary>
    private static double Median(IEnumerable<double> values) =>
        values.Order().ToList() is { Count: > 0 } sorted ? sorted[sorted.Count / 2] : double.NaN;

    /// <summary>
    /// Relies on Days holding one record per day from day 1 without gaps, so that day 7 is at index
    /// 6.
    /// </summary>
    private IEnumerable<DayRecord> OnDay(int day) => runs.Where(run => run.Days.Count >= day).Select(run => run.Days[day - 1]);
}
