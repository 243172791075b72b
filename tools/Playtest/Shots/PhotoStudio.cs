namespace OddsAndEnds.Playtest;

/// <summary>Saves each screen as "group-name.png" and notes what is wrong on it.</summary>
internal sealed class PhotoStudio(IShotGroup group, ShotSettings settings, Fitting fitting) : Studio(group, settings)
{
    public override void Check(string name) => Report(FullName(name), [.. ScreenAudit.FindFaults(), .. fitting.FindFaults()]);

    protected override void Record(string name)
    {
        Console.WriteLine(Photograph(name));
        Check(name);
    }
}
