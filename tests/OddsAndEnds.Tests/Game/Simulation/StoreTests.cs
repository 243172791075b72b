/*
 * Checks the shop's stock and money rules: price estimates, tags on items, the day's settlement
 * and stock queries. Special table rows are filled in first, then StartRun opens a run, and the
 * test acts on it through Store, Game and Days. The expected figures rest on a run that opens with
 * 1000 in money and two items in stock.
 */
using static OddsAndEnds.Tests.SmallTables;

namespace OddsAndEnds.Tests.Game.Simulation;

public sealed class StoreTests : RulesTest
{
    [Fact]
    public void ANewItemsEstimateCountsItsTagsConditionAndShownRatio()
    {
        TestTables.Fill(
            new PropConfigItem { id = Lamp, propInfoId = Lamp, basePrice = 1000, fixedTags = [[Shiny, 2], [Cracked, 1]] });
        StartRun();
        Game.Add(EGameDataType.Integrity_Min, -20);
        Game.Add(EGameDataType.Integrity_Max, -20);
        Game.Add(EGameDataType.PriceRate_Employee_Min, 200);

        var lamp = Store.CreateProp(Lamp, 1, "")!;

        Assert.Equal((907, 997), (lamp.basePrice, lamp.showPrice));
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(2, 0.2f)]
    [InlineData(5, 0.3f)]
    public void ATagsEffectFollowsItsLevel(int level, float effect)
    {
        StartRun();
        var lamp = Buy(Lamp);
        lamp.AddTag(Shiny, level);
        Assert.Equal(effect, lamp.GetTag(Shiny)!.GetPriceRatio());
    }

    /// <summary>
    /// Shiny goes 3 + 4 = 7 and is held at 5, while Cracked goes 2 - 3 = -1 and is removed. The
    /// saved list and the live dictionary have to agree on both.
    /// </summary>
    [Fact]
    public void TagLevelsStopAtFiveAndATagAtZeroLeavesTheRecord()
    {
        StartRun();
        var lamp = Buy(Lamp);
        lamp.AddTag(Cracked, 2);
        lamp.AddTag(Shiny, 3);

        lamp.AddTag(Shiny, 4);
        lamp.AddTag(Cracked, -3);

        Assert.Equal([new StorageTag { TagId = Shiny, Level = 5 }], lamp.storageData.Tags);
        Assert.Equal([Shiny], lamp.tags.Keys);
    }

    [Fact]
    public void ATagsTreeHearsOfRealArrivalsAndDeparturesOnly()
    {
        TestTables.Fill(new PropTagConfigItem { id = Shiny, ai = "tag" });
        var hooks = new List<int>();
        Trees.Add("tag", runner => hooks.Add(TestTrees.Hook(runner)));
        StartRun();

        Buy(Lamp).AddTag(Shiny, 1);
        Days.NextDay();
        Store.SellProp(Store.storeProps[^1], 0);

        Assert.Equal([0, 1, 0, 2], hooks);
    }

    [Fact]
    public void EveryChangeOfMoneyLandsInItsSettlementRow()
    {
        StartRun();
        Buy(Lamp, 100);
        Buy(SmallTables.Clock, 250);
        Buy(Vase, 333);
        Store.SellProp(Store.storeProps[0], 500);
        // The sale above took its item out of the list, so index 0 is now a different one.
        Store.FastSaleProp(Store.storeProps[0]);
        Store.ChangeMoney(-30, false);

        Days.CloseShop();

        // The purchases add up to 100 + 250 + 333 = 683, and the rent agrees with a twentieth of
        // that, 34.15 cut to 34. The total is 500 + 600 - 683 - 30 - 34 = 353.
        Assert.Equal((500, 600, 683, 30, 34),
            (Account.saleEarn, Account.otherEarn, Account.buyCost, Account.otherCost, Account.rentCost));
        Assert.Equal(Money - 1000, Account.total);
        // The record stays at the ordinary sale's 500, although 600 came in as other earnings.
        Assert.Equal(500, Game.curGameData.MaxPrice);
        Days.NextDay();
        Assert.Equal(new ProtoMessage.SettlementData(), Account.storeData);
    }

    /// <summary>
    /// Three purchases come to 2,999,999,997, beyond int.MaxValue, so the sums must clamp and not
    /// wrap round. A twentieth of the clamped 2,147,483,647 is 107,374,182, which lies inside the
    /// rent's range.
    /// </summary>
    [Fact]
    public void HugeSumsStopAtTheLimits()
    {
        StartRun();
        for (int i = 0; i < 3; i++)
            Buy(Lamp, 999_999_999);
        Days.CloseShop();

        Assert.Equal((int.MinValue, int.MaxValue, int.MinValue), (Money, Account.buyCost, Account.total));
        Assert.InRange(Account.rentCost, 107_000_000, 108_000_000);
    }

    /// <summary>
    /// The lamp and the two opening items make three. The bare value 4 matches nothing, rather than
    /// letting the whole stock through.
    /// </summary>
    [Theory]
    [InlineData(EGetPropCondition.Lock, 1, 1)]
    [InlineData(EGetPropCondition.Lock, 0, 2)]
    [InlineData(EGetPropCondition.TagId, Shiny, 1)]
    [InlineData(EGetPropCondition.Group, 1, 3)]
    [InlineData(EGetPropCondition.Group, 99, 0)]
    [InlineData((EGetPropCondition)4, 0, 0)]
    public void TheStockCanBeQueried(EGetPropCondition type, int param, int found)
    {
        StartRun();
        var lamp = Buy(Lamp);
        lamp.AddTag(Shiny, 1);
        lamp.SetOperateStatus(7, 2);

        Assert.Equal(found, Store.GetProp([new PropGetCondition { conditionType = type, param = param }]).Count);
    }
}
