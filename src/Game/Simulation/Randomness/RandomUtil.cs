namespace OddsAndEnds.Simulation;

/// <summary>The draws that shape a run. The order of draws inside each operation is part of every stored run.</summary>
public static partial class RandomUtil
{
    private static int? _baseSeed;
    private static Random? _baseRandom;
    private static Random? _simulateRandom;

    private static int BaseSeed => _baseSeed ??= Chance.Source.Next();

    public static void RefreshSeed(int baseSeed)
    {
        _baseSeed = baseSeed;
        _baseRandom = null;
        ResetSimulateRandom();
    }

    /// <summary>Makes the simulate generator replay the base sequence from its start.</summary>
    public static void ResetSimulateRandom() => _simulateRandom = null;

    public static int GetRanValue(bool isSimulate) => Generator(isSimulate).Next();

    public static int GetRanValue(int min, int max, bool isSimulate) => Generator(isSimulate).Next(min, max);

    public static int GetRanValue(int seed, int min, int max) => new SeededRandom(seed).Next(min, max);

    public static int GetRanValue(Random random) => random.Next();

    public static int GetRanValue(Random random, int min, int max) => random.Next(min, max);

    /// <summary>A value with two decimals.</summary>
    public static float GetRanValue(Random random, float min, float max) =>
        random.Next((int)(min * 100f), (int)(max * 100f)) / 100f;

    /// <summary>A value between two bounds, both included; 0, without a draw, when there are not two.</summary>
    public static int GetRanBetween(Random random, IReadOnlyList<int> bounds) =>
        bounds.Count >= 2 ? random.Next(bounds[0], bounds[1] + 1) : 0;

    /// <summary>One index by weight.</summary>
    public static int RanIndexByWeight(Random random, IReadOnlyList<int> weights)
    {
        int sum = 0;
        return RanIndexByRange(random, [.. weights.Select(weight => sum += weight)]);
    }

    /// <summary>Up to <paramref name="count"/> indices by weight, in the order drawn.</summary>
    public static List<int> RanIndexByWeight(int seed, int count, IReadOnlyList<int> weights, bool canRepeat)
    {
        var random = new SeededRandom(seed);
        var remaining = weights.ToList();
        var positions = Enumerable.Range(0, weights.Count).ToList();
        var result = new List<int>();
        while (result.Count < count && remaining.Count > 0)
        {
            int place = RanIndexByWeight(random, remaining);
            result.Add(positions[place]);
            if (!canRepeat)
            {
                remaining.RemoveAt(place);
                positions.RemoveAt(place);
            }
        }
        return result;
    }

    /// <summary>The draw includes the total, so the first entry has one chance more than its weight.</summary>
    private static int RanIndexByRange(Random random, List<int> runningSums)
    {
        if (runningSums.Count == 0)
            return 0;

        int drawn = random.Next(runningSums[^1] + 1);
        int index = runningSums.FindIndex(sum => sum >= drawn);
        return index >= 0 ? index : runningSums.Count - 1;
    }

    private static Random Generator(bool isSimulate) =>
        isSimulate ? _simulateRandom ??= new SeededRandom(BaseSeed) : _baseRandom ??= new SeededRandom(BaseSeed);
}
