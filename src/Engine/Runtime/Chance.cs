namespace OddsAndEnds.Engine;

/// <summary>Where every draw without a seed of its own comes from. Like the clock it can be fixed, to repeat a session.</summary>
public static class Chance
{
    public static Random Source { get; private set; } = Random.Shared;

    /// <summary>Makes the draws follow from a seed until the engine is started again.</summary>
    public static void Fix(int seed) => Source = new Random(seed);

    internal static void Reset() => Source = Random.Shared;
}
