namespace OddsAndEnds.Playtest;

/// <summary>One whole run of a scripted player on a fresh profile.</summary>
/// <param name="Ending">Null when the run broke down.</param>
/// <param name="Fault">Why it did.</param>
internal sealed record RunReport(string Player, int Seed, List<DayRecord> Days, Ending? Ending, string? Fault, Trophies Trophies)
{
    public const int OwnerCount = 3;

    public int Owner => OwnerOf(Seed);

    public bool IsWon => Ending is { IsWon: true };

    public static RunReport Play(string player, int seed)
    {
        using var game = Playthrough.StartGame(seed, OwnerOf(seed));
        var run = new Playthrough(game, Shopkeepers.Create(player, seed));
        string? fault = null;
        try
        {
            run.PlayToEnd();
            game.CloseEnding();
            game.ReachTitle();
            game.ExpectNoErrors();
        }
        catch (DriverException error)
        {
            string picture = Path.Combine(Path.GetTempPath(), $"{player}-{seed}.png");
            game.Capture(picture);
            fault = $"{player}, seed {seed}, day {run.Days.Count + 1}: {error.Message} See {picture}";
        }
        return new(player, seed, run.Days, run.Ending, fault, Trophies.Collect());
    }

    /// <summary>The day on whose evening the fame first stood at that level.</summary>
    public int? DayOfFame(int level) => Days.Find(day => day.Fame >= level)?.Sheet.Day;

    /// <summary>The most days in a row without a new scene.</summary>
    public int LongestLull()
    {
        int lull = 0;
        return Days.Select(day => lull = day.HadNews ? 0 : lull + 1).DefaultIfEmpty().Max();
    }

    private static int OwnerOf(int seed) => (int)((uint)seed % OwnerCount);
}
