/*
 * Splits the seeds of each chosen player into batches, has a separate `play` process run each
 * batch, and reads the runs back as JSON lines from its output. Run then groups them by player,
 * prints each player's figures and one summary of the trophies over all runs, and returns 1 when
 * BalanceTargets reports a miss. PlayApart starts one such process and depends on PlayVerb's
 * --json form: one object to a line, in the order of the seeds.
 */
using System.Diagnostics;
using System.Text.Json;

namespace OddsAndEnds.Playtest;

/// <summary>Plays many runs with each scripted player and holds the results against the targets for the game's balance.</summary>
internal sealed class BalanceVerb : IVerb
{
    // A game is a whole process, so runs go side by side only in processes; each plays a few, to be worth its start.
    private const int RunsPerProcess = 10;

    public string Name => "balance";
    public string Usage => "--runs N [--seed N] [--player NAME] [--jobs N]";
    public string Summary => "Prints how each scripted player fares over N seeds; fails when a target of the balance is missed.";

    public int Run(Options options)
    {
        int runs = options.Number("runs");
        int jobs = options.Number("jobs", Environment.ProcessorCount);
        if (runs < 1 || jobs < 1)
            throw new UsageException("--runs and --jobs take 1 or more.");

        var players = options.Has("player") ? [PlayVerb.CheckPlayer(options.Text("player"))] : Shopkeepers.Names;
        // With --runs 25 and the default seed this gives three batches: 1 to 10, 11 to 20 and 21
        // to 25.
        var seeds = Enumerable.Range(options.Number("seed", 1), runs).Chunk(RunsPerProcess);
        var batches = players.SelectMany(player => seeds.Select(batch => (Player: player, Seeds: batch))).ToList();
        // Each batch writes only to its own slot, so no lock is needed and the results keep the
        // order of the batches, whichever process ends first.
        var reports = new List<RunReport>[batches.Count];
        Parallel.ForEachAsync(
            batches.Index(),
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            async (batch, _) => reports[batch.Index] = await PlayApart(batch.Item.Player, batch.Item.Seeds)).Wait();

        var results = reports.SelectMany(batch => batch).GroupBy(run => run.Player)
            .ToDictionary(group => group.Key, group => new PlayerResults([.. group]));
        foreach (var (player, result) in results)
            Console.WriteLine($"{player}\n{result}");

        Console.WriteLine(Trophies.Summarize([.. results.Values.SelectMany(result => result.Runs).Select(run => run.Trophies)]));

        var missed = new BalanceTargets(results).Missed().ToList();
        if (runs < BalanceTargets.RunsToJudge)
            Console.WriteLine($"Rates, averages and trophies are judged only from {BalanceTargets.RunsToJudge} runs on.");
        missed.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"Missed targets: {missed.Count}");
        return missed.Count == 0 ? 0 : 1;
    }

    private static async Task<List<RunReport>> PlayApart(string player, int[] seeds)
    {
        string tool = typeof(PlayVerb).Assembly.Location;
        string[] arguments = [tool, "play", "--json", "--player", player, "--seed", $"{seeds[0]}", "--runs", $"{seeds.Length}"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting for the exit: a process whose output fills the pipe
        // blocks until someone reads it, and would then never exit.
        string output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();

        var reports = output.Split('\n')
            .Where(line => line.StartsWith('{'))
            .Select(line => JsonSerializer.Deserialize<RunReport>(line)!)
            .ToList();
        // Completeness is judged by the number of reports, because `play` also exits with 1 for a
        // run that has a fault but did report. Reports come in seed order, so with seeds 11 to 20
        // and four reports the run that broke off is seeds[4], which is 15.
        return reports.Count == seeds.Length
            ? reports
            : throw new InvalidOperationException($"The process died that played '{player}' with seed {seeds[reports.Count]}.");
    }
}
