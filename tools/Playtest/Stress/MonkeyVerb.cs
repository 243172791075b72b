/*
 * Plays the game at random with one Monkey per seed and reports how each seed ended. A failure is
 * caught within its own seed, so the remaining seeds still run. The journals of sound and failed
 * seeds alike are then merged by PrintCoverage, and the exit status is 0 only if no seed failed.
 */
namespace OddsAndEnds.Playtest;

/// <summary>Lets monkeys loose on the game, one seed after another.</summary>
internal sealed class MonkeyVerb : IVerb
{
    public string Name => "monkey";
    public string Usage => "--seed N --steps N [--runs N] [--day N] [--out DIR]";
    public string Summary => "Plays at random; fails on an error, a dead end, a double payment or a bad save, pictured in DIR.";

    public int Run(Options options)
    {
        int steps = options.Number("steps");
        int? firstDay = options.Has("day") ? options.Number("day") : null;
        var journals = new List<Journal>();
        var (made, failures) = (0L, 0);
        // Seeds are consecutive: --seed 7 --runs 3 plays 7, 8 and 9. Without --runs there is one.
        foreach (int seed in Enumerable.Range(options.Number("seed"), options.Number("runs", 1)))
        {
            using var monkey = new Monkey(seed);
            try
            {
                monkey.Run(steps, firstDay);
                Console.WriteLine($"Seed {seed}: sound, fingerprint {monkey.Journal.Fingerprint:x8}");
            }
            catch (Exception error)
            {
                failures++;
                // A DriverException explains itself by its message; other exceptions are printed
                // with their stack trace.
                string reason = error is DriverException ? error.Message : error.ToString();
                Console.Error.WriteLine($"Seed {seed} FAILED at step {monkey.Steps}: {reason}");
                foreach (string action in monkey.Journal.LatestActions)
                    Console.Error.WriteLine($"  {action}");
                // The picture has to be taken here, while the monkey is not yet disposed.
                if (options.Has("out"))
                    monkey.Capture(Path.Combine(options.Text("out"), $"monkey-{seed}.png"));
            }
            // Stands after the catch, so a failed seed still adds the steps that it managed.
            made += monkey.Steps;
            journals.Add(monkey.Journal);
        }

        PrintCoverage(journals);
        Console.WriteLine($"Random steps: {made}. Failed seeds: {failures} of {journals.Count}.");
        return failures == 0 ? 0 : 1;
    }

    private static void PrintCoverage(List<Journal> journals)
    {
        var screens = Totals(journals.SelectMany(journal => journal.Screens));
        // Lists the concrete panel classes of the game's assembly and takes away those visited.
        // The match is by bare class name, so the journals' screen keys must be such names.
        var unseen = typeof(GamePanel).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(BasePanel)))
            .Select(type => type.Name)
            .Except(screens.Keys);
        var days = journals.SelectMany(journal => journal.Days).ToHashSet();
        var languages = journals.SelectMany(journal => journal.Languages).Distinct().Order();

        Console.WriteLine($"Screens reached: {string.Join(", ", screens.Select(screen => $"{screen.Key} {screen.Value}"))}");
        Console.WriteLine($"Screens not reached: {string.Join(", ", unseen.Order())}");
        // A day that several seeds reached counts once. DefaultIfEmpty keeps Max from throwing
        // when no day was noted.
        Console.WriteLine($"Days reached: {days.Count}, the latest day {days.DefaultIfEmpty().Max()}");
        Console.WriteLine($"Languages: {string.Join(", ", languages)}");
        foreach (var (what, count) in Totals(journals.SelectMany(journal => journal.Counts)))
            Console.WriteLine($"{count,9} {what}");
    }

    /// <summary>
    /// Adds up the counts that share a key, so 3 in one journal and 4 in another give 7, and sorts
    /// the result by key. Sum throws on overflow instead of wrapping round.
    /// </summary>
    private static SortedDictionary<string, int> Totals(IEnumerable<KeyValuePair<string, int>> counts) =>
        new(counts.GroupBy(count => count.Key, count => count.Value).ToDictionary(group => group.Key, group => group.Sum()));
}
