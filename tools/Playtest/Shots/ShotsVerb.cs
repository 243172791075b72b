/*
 * Sends a PhotoStudio through the tour of each chosen group, prints the faults they gather and
 * returns 1 if there are any. All groups share one Fitting, so a text box is tried once for each
 * size it appears in, and the boxes that were missed are known for the tour as a whole.
 */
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
        var fitting = new Fitting();
        // ToList makes the tours run here; MissedBoxes below is right only once they are over.
        var faults = Studio.Groups(options).SelectMany(group => new PhotoStudio(group, settings, fitting).Tour()).ToList();
        // With --only, the boxes of the groups left out would all be reported as missed.
        if (!options.Has("only"))
            faults.AddRange(fitting.MissedBoxes.Select(box => $"No picture shows {box}, so its texts were not tried."));
        foreach (var fault in faults)
            Console.Error.WriteLine(fault);
        Console.WriteLine($"Faults: {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }
}
