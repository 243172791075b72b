using OddsAndEnds.Storage;

namespace OddsAndEnds.Playtest;

/// <summary>Fills the three slots with a whole run each in one sitting, to see what is left behind and what saving costs.</summary>
internal sealed class RunBench(Scorecard card)
{
    private const int Seed = 1;
    private const int Slots = 3;
    private const int Saves = 15;

    // Long enough for every bundle that nobody holds to be unloaded, also those that only other bundles held.
    private const int FramesToSettle = 1500;

    public void Run()
    {
        using var game = new GameDriver();
        game.Host.FrameTime = Playthrough.FrameTime;
        var left = Enumerable.Range(0, Slots).Select(_ => PlayRun(game)).ToList();

        // The first run opens screens and fills pools that are kept; it is the later ones that must add nothing.
        AddGrowth("live objects", left.ConvertAll(census => census.Objects), limit: 0);
        AddGrowth("loaded bundles", left.ConvertAll(census => census.Bundles), limit: 0);
        AddGrowth("KB of managed heap, with one more slot filled", left.ConvertAll(census => census.HeapKb), limit: null);
        TimeSaving(game);
    }

    private static (int Objects, int Bundles, int HeapKb) PlayRun(GameDriver game)
    {
        // What is kept depends on the longest lists and the last pictures shown, so the runs have to be alike.
        game.ReachTitle();
        Chance.Fix(Seed);
        RandomUtil.RefreshSeed(Seed);
        game.StartNewRun();

        // Rich enough to see the last day however the game is tuned.
        StoreData.Instance.ChangeMoney(200_000, false);
        var ending = new Playthrough(game, Shopkeepers.Create(Shopkeepers.Careful, Seed)).PlayToEnd();
        if (!ending.IsWon)
            throw new DriverException($"The run was lost on day {ending.Day}.");
        game.CloseEnding();
        game.ReachTitle();
        game.Step(FramesToSettle);
        game.Log.Clear();

        int objects = Scenes.Roots.Sum(root => root.SelfAndDescendants().Count());
        return (objects, Bundle.Loaded.Count, (int)(GC.GetTotalMemory(forceFullCollection: true) >> 10));
    }

    private void AddGrowth(string what, List<int> counts, int? limit) =>
        card.Add($"growth over the last 60-day run, {what} ({string.Join(", ", counts)})", counts[^1] - counts[^2], "", limit);

    private void TimeSaving(GameDriver game)
    {
        var (saves, flushes) = (new Timings(), new Timings());
        byte[] bytes = File.ReadAllBytes(Path.Combine(game.DataFolder, "storage", "game.bytes"));
        while (saves.Count < Saves)
        {
            saves.Time(() => StorageData.Instance.SaveGameData());
            using var probe = File.Create(Path.Combine(game.DataFolder, $"probe{saves.Count}"), bufferSize: 0);
            probe.Write(bytes);
            flushes.Time(() => probe.Flush(flushToDisk: true));
        }
        game.ExpectNoErrors();

        string snapshots = string.Join("+", StorageData.Instance.gameData.Items.Select(slot => slot.Items.Count));
        card.Add($"saving {snapshots} snapshots ({bytes.Length >> 10} KB), median", saves.Median, "ms");
        card.Add("the same, less the flush of as many bytes", saves.Median - flushes.Median, "ms", 20);
    }
}
