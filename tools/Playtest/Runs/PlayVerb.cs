/*
 * Plays one run for each seed through RunReport.Play and writes it either as a line of JSON or as
 * a table of days. BalanceVerb starts this verb in other processes and parses the JSON, so a
 * report must stay on one line that begins with a brace. A run with a fault does not stop those
 * after it, but it makes the exit code 1.
 */
using System.Text.Json;

namespace OddsAndEnds.Playtest;

/// <summary>Lets a scripted player play whole runs, from the title screen back to it.</summary>
internal sealed class PlayVerb : IVerb
{
    public string Name => "play";
    public string Usage => "--seed N [--player NAME] [--runs N] [--json]";
    public string Summary => "Plays a run by pointer and keys and prints its days; fails on a stall or a logged error.";

    /// <summary>
    /// Returns the name unchanged, so a caller can check and use it in one expression. BalanceVerb
    /// calls it too, and so rejects a wrong name before it starts any process.
    /// </summary>
    public static string CheckPlayer(string name) => Shopkeepers.Names.Contains(name)
        ? name
        : throw new UsageException($"--player takes one of {string.Join(", ", Shopkeepers.Names)}.");

    public int Run(Options options)
    {
        string player = CheckPlayer(options.Text("player", Shopkeepers.Careful));
        bool isSound = true;
        foreach (int seed in Enumerable.Range(options.Number("seed"), options.Number("runs", 1)))
        {
            var run = RunReport.Play(player, seed);
            isSound &= run.Fault is null;
            if (options.Has("json"))
                Console.WriteLine(JsonSerializer.Serialize(run));
            else
                Print(run);
        }
        return isSound ? 0 : 1;
    }

    private static void Print(RunReport run)
    {
        // The widths must match the alignments in the row below: "day" takes 3, " fame" 5, "
        // bought" 7 and so on.
        Console.WriteLine("day fame bought sold refused declined orders jobs   sales  income  buying   costs   money");
        foreach (var day in run.Days)
        {
            var sheet = day.Sheet;
            Console.WriteLine(
                $"{sheet.Day,3}{day.Fame,5}{day.Bought,7}{day.Sold,5}{day.Refusals,8}{day.TurnedAway,9}{day.OrdersPaid,7}"
                + $"{day.JobsDone,5}{sheet.Sales,8}{sheet.OtherIncome,8}{sheet.Purchases,8}"
                + $"{sheet.Rent + sheet.Wages + sheet.OtherCosts,8}{day.Money,8}");
        }

        if (run.Ending is { } end)
            Console.WriteLine($"{(end.IsWon ? "Won" : "Lost")} on day {end.Day} with {end.Money}, for {end.Stars} stars.");
        if (run.Fault is not null)
            Console.Error.WriteLine(run.Fault);
    }
}
