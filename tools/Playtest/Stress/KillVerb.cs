/*
 * Starts the real executable again and again on one data folder, kills it near a save, and has
 * SaveUnderFire check what is left. Each inspection also works out the clicks and the moment for
 * the next round, so the rounds must run one after another. A DriverException from any of them
 * ends the verb with status 1.
 */
namespace OddsAndEnds.Playtest;

/// <summary>Kills the real game in and around its saves, and checks what each restart finds. Needs X and xdotool.</summary>
internal sealed class KillVerb : IVerb
{
    private const int MostMissesInARow = 5;

    public string Name => "kill";
    public string Usage => "--game EXECUTABLE [--kills N] [--seed N]";
    public string Summary => "Kills the real game while it saves (use xvfb-run); fails unless every restart can continue.";

    public int Run(Options options)
    {
        var random = new Random(options.Number("seed", 1));
        var outcomes = new List<string>();
        using var home = new TempFolder();
        var save = new SaveUnderFire(home["OddsAndEnds"], random.Next());
        try
        {
            // Only kills that met a save are counted, so a missed round is made up for by another.
            for (int misses = 0; outcomes.Count < options.Number("kills", 100);)
            {
                // The game also rewrites its file as it starts.
                bool atStartUp = random.Next(5) == 0;
                string moment = atStartUp ? "start-up" : save.NextMoment;
                // A quarter of the kills come at once. The others wait 10 to the power of 1 to 4.3
                // microseconds, about 0.01 to 20 ms, spread evenly over the magnitudes: a draw of
                // 0.5 gives about 0.45 ms.
                var delay = TimeSpan.FromMicroseconds(random.Next(4) == 0 ? 0 : Math.Pow(10, 1 + (3.3 * random.NextDouble())));

                using var game = new RealGame(options.Text("game"), home.Path);
                bool wasSaving = game.KillAtSave(atStartUp ? [] : save.ClicksToNextSave, delay);
                // Needed after a miss too, since the game may have written to the folder before it
                // died.
                string found = save.Inspect();
                string timing = wasSaving ? $"{delay.TotalMilliseconds:0.00} ms into" : "Missed";
                Console.WriteLine($"{timing} the {moment} save: {found}");

                misses = wasSaving ? 0 : misses + 1;
                if (wasSaving)
                    outcomes.Add($"{moment} save: {found}");
                if (misses == MostMissesInARow)
                    throw new DriverException($"The game does not get as far as its {moment} save.");
            }
        }
        catch (DriverException error)
        {
            Console.Error.WriteLine($"FAILED after {outcomes.Count} kills: {error.Message}");
            return 1;
        }

        foreach (var (outcome, count) in outcomes.Order().CountBy(outcome => outcome))
            Console.WriteLine($"{count,4} x {outcome}");
        // Reached only if Inspect accepted the folder after each round.
        Console.WriteLine($"Each of {outcomes.Count} kills left a whole snapshot to continue from.");
        return 0;
    }
}
