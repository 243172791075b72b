/*
 * Runs the chosen parts in turn on one shared scorecard, which is printed once at the end and
 * decides the exit code: 1 after a miss, else 0.
 */
namespace OddsAndEnds.Playtest;

/// <summary>Holds the game's speed and size against their budgets. It means something only in a release build.</summary>
internal sealed class BenchVerb : IVerb
{
    public string Name => "bench";
    public string Usage => "[--part window|runs|frames] [--only NAME]";
    public string Summary =>
        "Measures start-up, memory, long runs, saving and frames (needs Xvfb and xdotool); fails on a miss.";

    public int Run(Options options)
    {
        var card = new Scorecard();
        (string Name, Action Run)[] parts =
        [
            ("window", new WindowBench(card).Run),
            ("runs", new RunBench(card).Run),
            ("frames", new FrameBench(Studio.Groups(options), card).Run),
        ];
        // Without either option each part is compared with its own name, so all three match;
        // --only alone narrows the run to frames, and an explicit --part wins over it.
        var picked = Array.FindAll(parts, part => part.Name == options.Text("part", options.Has("only") ? "frames" : part.Name));
        if (picked.Length == 0)
            throw new UsageException($"There is no part '{options.Text("part")}'.");

        foreach (var part in picked)
        {
            try
            {
                part.Run();
            }
            catch (Exception error) when (error is DriverException or System.ComponentModel.Win32Exception)
            {
                // A part that fails this way costs a miss, and the parts after it still run.
                card.Fail($"{part.Name}: {error.Message}");
            }
        }

        card.Print();
        return card.Misses == 0 ? 0 : 1;
    }
}
