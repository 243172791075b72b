/*
 * Guards the random draws that a stored run needs in order to replay: the generator's sequence,
 * the weighted and group draws of RandomUtil, and the make-up of a day's customers. Quirks such as
 * the first entry's extra chance are pinned too, since changing them would change the replay. Some
 * tests count results over many seeds, while the day test makes the same draws beside Level.Init
 * and compares the lists.
 */
namespace OddsAndEnds.Tests.Game.Simulation;

public sealed class SeededDrawTests : RulesTest
{
    /// <summary>
    /// Fixed seeds keep the frequencies repeatable. With 6000 of them a share near one half
    /// typically strays by about 0.0065, well inside the 0.02 allowed.
    /// </summary>
    private static readonly int[] Seeds = [.. Enumerable.Range(0, 6000)];

    [Fact]
    public void TheGeneratorKeepsItsSequence()
    {
        // The published first outputs of SplitMix64 for seed 0. Stored runs replay differently if these change.
        var random = new SeededRandom(0);
        // The 64 bits are read as a fraction of the range: bits of 2^63 would give 1073741823,
        // half of int.MaxValue rounded down. The product needs 128 bits.
        foreach (ulong bits in new[] { 0xE220A8397B1DCDAF, 0x6E789E6AA1B965F4UL, 0x06C45D188009454FUL })
            Assert.Equal((int)(((UInt128)bits * int.MaxValue) >> 64), random.Next());

        Assert.Equal(5, random.Next(5, 5));
        Assert.Equal([-2, -1, 0], Seeds.Select(_ => random.Next(-2, 1)).Distinct().Order());
    }

    [Theory]
    [InlineData(new[] { 0, 5 }, new[] { 1, 5 })]
    [InlineData(new[] { 3, 1 }, new[] { 4, 1 })]
    [InlineData(new[] { 5, 0, 2 }, new[] { 6, 0, 2 })]
    public void TheFirstEntryHasOneChanceMore(int[] weights, int[] chances)
    {
        var drawn = Seeds.Select(seed => RandomUtil.RanIndexByWeight(new SeededRandom(seed), weights)).ToList();
        for (int i = 0; i < weights.Length; i++)
            Assert.Equal((double)chances[i] / chances.Sum(), (double)drawn.Count(index => index == i) / drawn.Count, 0.02);
    }

    [Fact]
    public void ADrawWithoutRepeatsGivesEachIndexAtMostOnce()
    {
        Assert.Equal([0, 1, 2], RandomUtil.RanIndexByWeight(4, 9, [1, 50, 3], canRepeat: false).Order());
        Assert.Equal(9, RandomUtil.RanIndexByWeight(4, 9, [1, 50, 3], canRepeat: true).Count);
    }

    [Fact]
    public void RememberedMembersStayAwayUntilTooFewAreLeft()
    {
        StartRun();
        List<int> Draw(int seed) => RandomUtil.RanByConfig(SmallTables.CustomerDraw, seed, 3, false, true)!;

        // Equal seeds give six different members because the first three are remembered. A third
        // draw finds too few left, so the memory is emptied and then holds just the new three.
        Assert.Equal(6, Draw(1).Union(Draw(1)).Count());

        var afterClearing = Draw(1);
        Assert.Equal(3, afterClearing.Count);
        Assert.Equal(afterClearing, Game.curGameData.UsedRanItems[SmallTables.CustomerDraw].Id);
    }

    [Fact]
    public void NothingAndAMissingGroupAreToldApart()
    {
        // A drawn 0 is an ordinary "nothing" and gives -1 without an error, whereas the three
        // calls for group 99 log one each.
        TestTables.Fill(new GroupConfigItem { id = 1, content = [0] });

        Assert.Equal(-1, RandomUtil.RanByConfig(SmallTables.StockDraw, 1));
        Assert.Equal(0, RandomUtil.RanByConfig(99, 1));
        Assert.Null(RandomUtil.RanByConfig(99, 1, 1, false, false));
        Assert.Empty(RandomUtil.RanTagWithLevel(99, 1, 1, false));
        Assert.Equal(3, Log.Errors.Count);
    }

    [Fact]
    public void EveryTagComesAtEveryLevelAndAnEmptyGroupUsesUpADraw()
    {
        TestTables.Fill(
            new GroupConfigItem { id = 1, content = [11, 12] },
            new GroupConfigItem { id = 2 },
            new GroupRandomConfigItem { id = 1, content = [1, 2], weight = [60, 40], subParam = [[1, 3], [0, 0]] });

        // Group 2 is empty and isn't redrawn, so about 40 in 101 results have no tag.
        var draws = Seeds.Select(seed => RandomUtil.RanTagWithLevel(1, seed, 1, false)).ToList();

        Assert.Equal(0.4, (double)draws.Count(tags => tags.Count == 0) / draws.Count, 0.02);
        Assert.Equal(
            [(11, 1), (11, 2), (11, 3), (12, 1), (12, 2), (12, 3)],
            draws.SelectMany(tags => tags).Select(tag => (tag.Key, tag.Value)).Distinct().Order());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(21)]
    public void ADayIsDrawnInTheOrderThatStoredRunsRelyOn(int daySeed)
    {
        StartRun();
        // 8 is added before 7 and both go to the front, so 7 ends up first in the list.
        Game.AddAddedCustomer(8, ECustomerType.Seller, 1);
        Game.AddAddedCustomer(7, ECustomerType.Seller, 1);
        Level.Init(1, daySeed);

        var day = new SeededRandom(daySeed);
        int count = day.Next(3, 6);
        var ids = RandomUtil.RanByConfig(SmallTables.CustomerDraw, day.Next(), count, false, false)!;
        ids.SortRandom(day);
        // A percentage from 0 to 99, rounded up and capped at 2: 5 customers at 30 percent make
        // 1.5, so 2 buyers.
        double buyers = Math.Min(2, Math.Ceiling(count * day.Next(100) / 100.0));
        // ToList makes these draws now, one per customer; left lazy, they would come after the
        // shuffle's draws.
        var expected = ids
            .Select((id, i) => (id, i < buyers ? ECustomerType.Buyer : ECustomerType.Seller, DealSeed(day.Next())))
            .ToList();
        expected.SortRandom(day);
        expected.Insert(0, (8, ECustomerType.Seller, DealSeed(day.Next())));
        expected.Insert(0, (7, ECustomerType.Seller, DealSeed(day.Next())));

        Assert.Equal(expected, Level.allCustomers.Select(one => (one.config.id, one.customerType, one.dealSeed)));

        static int DealSeed(int seed)
        {
            // Next(3, 4) can only give 3 but still moves the generator on, so both unused draws
            // are needed to reach the deal seed.
            var customer = new SeededRandom(seed);
            customer.Next(3, 4); // his offers
            customer.Next(0, 1); // his actor
            return customer.Next();
        }
    }
}
