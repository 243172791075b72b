namespace OddsAndEnds.Playtest;

/// <summary>Saves a picture of every screen, and checks that all of its texts can be read.</summary>
internal sealed class ShotsVerb : IVerb
{
    public string Name => "shots";
    public string Usage => "--out DIR [--language CODE] [--size WxH] [--only NAME]";
    public string Summary => "Saves a PNG of every screen; fails on a text that does not fit and on a logged error.";

    public int Run(Options options)
    {
        var settings = new ShotSettings(options.Text("out"), options.Text("language", "en"), options.Size("size", "1280x720"));
        var groups = Implementations.Of<IShotGroup>().OrderBy(group => group.Name).ToList();
        if (options.Has("only"))
        {
            var names = string.Join(", ", groups.Select(group => group.Name));
            groups.RemoveAll(group => group.Name != options.Text("only"));
            if (groups.Count == 0)
                throw new UsageException($"--only takes one of {names}.");
        }

        var fitting = new Fitting();
        var faults = groups.SelectMany(group => Take(group, settings, fitting)).ToList();
        if (!options.Has("only"))
            faults.AddRange(fitting.MissedBoxes.Select(box => $"No picture shows {box}, so its texts were not tried."));
        foreach (var fault in faults)
            Console.Error.WriteLine(fault);
        Console.WriteLine($"Faults: {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }

    private static IReadOnlyList<string> Take(IShotGroup group, ShotSettings settings, Fitting fitting)
    {
        var studio = new Studio(group.Name, settings, fitting);
        using (studio)
        {
            try
            {
                studio.Open();
                group.Take(studio);
            }
            catch (Exception error)
            {
                // One broken group must not cost the pictures of the others.
                studio.Abandon(error);
            }
        }
        return studio.Faults;
    }
}
