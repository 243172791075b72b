namespace OddsAndEnds.Playtest;

internal sealed class BenchVerb : IVerb
{
    public string Name => "bench";
    public string Usage => "[--only NAME]";
    public string Summary => "";

    public int Run(Options options)
    {
        var card = new Scorecard();
        new FrameBench(Studio.Groups(options), card).Run();
        return card.Misses.Count == 0 ? 0 : 1;
    }
}
