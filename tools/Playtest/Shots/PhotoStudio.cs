namespace OddsAndEnds.Playtest;

/// <summary>Saves each screen as "group-name.png" and notes what is wrong on it.</summary>
internal sealed class PhotoStudio(IShotGroup group, ShotSettings settings, Fitting fitting) : Studio(group, settings)
{
    public override void Check(string name) => Report(FullName(name), [.. ScreenAudit.FindFaults(), .. fitting.FindFaults()]);

    protected override void Record(string name)
    {
        // A notice that is sliding in or out lies off screen for a moment, which is no fault.
        for (var wait = 0; wait < 8 && ScreenAudit.FindFaults().Count > 0; wait++)
            Game.Run(0.1f);

        Console.WriteLine(Photograph(name));
        Check(name);
    }
}
