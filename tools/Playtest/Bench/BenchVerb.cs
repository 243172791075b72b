namespace OddsAndEnds.Playtest;

internal sealed class BenchVerb : IVerb
{
    public string Name => "bench";
    public string Usage => "[--only NAME]";
    public string Summary => "";

    public int Run(Options options)
    {
        var card = new Scorecard();
        FrameBench.Run(Studio.Groups(options), card);
        return card.Misses.Count == 0 ? 0 : 1;
    }
}
