namespace OddsAndEnds.Simulation;

/// <summary>
/// The generator behind every seeded draw (SplitMix64). Saves hold only seeds, so the sequence must not change with
/// the runtime; and the game seeds generators from neighbouring numbers, which the runtime's own one answers with
/// related values. Changing it changes every day of every stored run.
/// </summary>
public sealed class SeededRandom(int seed) : Random(0)
{
    private ulong _state = (uint)seed;

    /// <summary>The first draw of a generator with that seed: how one seed is derived from another.</summary>
    public static int Derive(int seed) => new SeededRandom(seed).Next();

    public override int Next() => Next(0, int.MaxValue);

    public override int Next(int maxValue) => Next(0, maxValue);

    /// <summary>A value in [min, max). An empty range gives min, and still uses up one draw.</summary>
    public override int Next(int minValue, int maxValue)
    {
        ulong range = (ulong)Math.Max(0, (long)maxValue - minValue);
        return (int)(minValue + (long)Math.BigMul(NextBits(), range, out _));
    }

    protected override double Sample() => (NextBits() >> 11) / (double)(1UL << 53);

    private ulong NextBits()
    {
        ulong z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
