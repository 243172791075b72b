/*
 * Supplies the configuration rows on which RulesTest runs the simulation, loaded through
 * TestTables.Fill before a test starts. All joins the other properties with rows made from number
 * ranges, and the rows refer to each other by id: levels name a customer draw, customers and the
 * game mode name a stock draw, and the draws name groups. Chance is held down by equal lower and
 * upper bounds, so that tests can expect exact numbers. Changing a value here shifts the sums in
 * any test that relies on it.
 */
namespace OddsAndEnds.Tests;

/// <summary>A tiny game with round numbers: a plain item is worth 1000 and both ladders run from 400 to 1600 in hundreds.</summary>
public static class SmallTables
{
    /// <summary>
    /// Ids count separately in each table, so Owner, Lamp and StockDraw are all 1. A mix-up between
    /// them would go unnoticed by the compiler and by the lookup.
    /// </summary>
    public const int Owner = 1;
    public const int Lamp = 1, Clock = 2, Vase = 3;
    public const int Shiny = 11, Cracked = 12;
    public const int StockDraw = 1, CustomerDraw = 2;
    public const int Visitor = 1;
    /// <summary>
    /// All has one level row for each day from 1 to this one, and none beyond it.
    /// </summary>
    public const int LastDay = 30;

    /// <summary>
    /// The random rows hold ids of the plain groups above them: StockDraw leads to group 1 with the
    /// three items, CustomerDraw to group 2 with customers 1 to 8, which must match the ranges in
    /// All.
    /// </summary>
    public static IEnumerable<ConfigItem> Groups =>
    [
        new GroupConfigItem { id = 1, content = [Lamp, Clock, Vase] },
        new GroupConfigItem { id = 2, content = [1, 2, 3, 4, 5, 6, 7, 8] },
        new GroupRandomConfigItem { id = StockDraw, content = [1], weight = [90] },
        new GroupRandomConfigItem { id = CustomerDraw, content = [2], weight = [80] },
    ];

    /// <summary>One line for each moment, which reads as the moment's name.</summary>
    public static IEnumerable<ConfigItem> Lines => Enum.GetValues<EDealTime>().Select(moment => new DialogConfigItem
    {
        id = (int)moment,
        useTime = (int)moment,
        content = moment == EDealTime.ReDeal ? "ReDeal {0}/{1}" : moment.ToString(),
    });

    /// <summary>
    /// Each read builds new rows, so a test may change one without touching what the next read
    /// returns.
    /// </summary>
    public static IEnumerable<ConfigItem> All =>
    [
        .. Groups,
        .. Lines,
        Mode,
        new GlobalConfigItem { id = 1, debtDayCount = 3 },
        new ActorConfigItem { id = Owner, name = "Ada" },
        new PropTagConfigItem { id = Shiny, show = true, isAdd = true, effort = [0.1f, 0.2f, 0.3f] },
        new PropTagConfigItem { id = Cracked, show = true, effort = [-0.1f] },
        .. Enumerable.Range(1, 3).Select(id => new PropConfigItem { id = id, propInfoId = id, basePrice = 1000 }),
        .. Enumerable.Range(1, 3).Select(id => new PropInfoConfigItem { id = id, name = $"Item {id}" }),
        .. Enumerable.Range(1, 8).Select(id =>
            new CustomerConfigItem { id = id, actorId = [Owner], targetPropGroup = StockDraw, interestValue = 50 }),
        .. Enumerable.Range(1, LastDay).Select(day => new LevelConfigItem { id = day, npcGroup = CustomerDraw }),
        .. Enumerable.Range(1, 5).Select(Fame),
    ];

    /// <summary>
    /// Where a minimum equals its maximum, the draw between them has one outcome: integrity 100,
    /// estimate 1000, three deals, interest judge 40. Setting them apart would make results depend
    /// on the seed.
    /// </summary>
    private static GameModeConfigItem Mode => new()
    {
        id = 1,
        defaultMoney = 1000,
        defaultPropGroup = StockDraw,
        defaultPropCount = 2,
        buyerRatio = 100,
        minIntegrity = 100,
        maxIntegrity = 100,
        minPropEstimateRatio = 1000,
        maxPropEstimateRatio = 1000,
        minDealCount = 3,
        maxDealCount = 3,
        tagLevelRatio = 0.05f,
        minInterestJudge = 40,
        maxInterestJudge = 40,
        es_matchTagRatio = 0.25f,
        es_interestRatio = 0.5f,
        buyerCenter = [1, 4],
        sellerCenter = [7, 10],
        priceDivide_buyer = Ladder,
        priceDivide_seller = Ladder,
        sucInterestValue = 10,
        failInterestValue = -6,
        positiveArea = 3,
        farPriceIndex = 2,
        mindPriceRate = 100,
        fastSalePrice = [600, 600],
    };

    // Nudged up a hair, so that truncation lands on the round number.
    private static float[] Ladder => [.. Enumerable.Range(4, 13).Select(tenths => tenths / 10f + 0.0001f)];

    /// <summary>
    /// Values grow with the level, so that a test can tell levels apart: level 1 has id 1001, 3 to
    /// 5 customers, a rent ratio of 50 and one employee; level 5 has id 1005, 7 to 9 customers, 250
    /// and five. Salary and price ratios stay the same.
    /// </summary>
    private static FameConfigItem Fame(int level) => new()
    {
        id = 1000 + level,
        minCustomer = 2 + level,
        maxCustomer = 4 + level,
        rentRatio = 50 * level,
        salaryRent = 1000,
        employeeCount = level,
        buyerPriceRatio = 1000,
        sellerPriceRatio = 1000,
        sucFameExp = 2,
        orderLvRatio = level,
        orderGroup = [[Owner, 3]],
        orderWeight = [0],
    };
}
