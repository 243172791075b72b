/*
 * Checks customer orders from their arrival to their reward: matching items against conditions,
 * satisfaction, delivery, sequels, expiry and random generation. The constructor fills the common
 * rows, a test may put its own order row in their place, and only then does StartRun begin the
 * run. Most tests open order 1 through AddToday and work on the returned order, while Book, the
 * shared instance, holds the open orders and Days moves time on. The generation test repeats the
 * draws with its own generator, so it depends on their exact number and order.
 */
using static OddsAndEnds.Tests.SmallTables;
using static ProtoMessage.EOrderConditionCompareType;
using Kind = ProtoMessage.EOrderConditionType;

namespace OddsAndEnds.Tests.Game.Simulation;

public sealed class OrderTests : RulesTest
{
    public OrderTests() => TestTables.Fill(
        new OrderDefineConfigItem
        {
            id = 1,
            basesatis = 0.4f,
            satis_ratio = 0.5f,
            lv_mustCondition = 1,
            reward_date = 1,
            reward_level = 0.1f,
            basePriceRatio = 0.5f,
            reward_urgent = 1.5f,
            fameReward = 5,
        },
        new OrderConfigItem { id = 1, duration = 2, transTime = 2, amount = 1 });

    private static OrderData Book => OrderData.Instance;

    /// <summary>
    /// The lamp is Shiny at level 3, and an absent tag counts as level 0. Greater and Less include
    /// the bound, as integrity 100 shows by passing both against 100. For an item kind, Less acts
    /// as "is not": a lamp passes Less against a vase.
    /// </summary>
    [Theory]
    [InlineData(Kind.Integrity, 0, 100, Greater, true)]
    [InlineData(Kind.Integrity, 0, 100, Less, true)]
    [InlineData(Kind.Integrity, 0, 100, NotEqual, false)]
    [InlineData(Kind.EstimatePrice, 0, 1000, Less, false)]
    [InlineData(Kind.Tag, Shiny, 0, Greater, true)]
    [InlineData(Kind.Tag, Shiny, 0, Equal, false)]
    [InlineData(Kind.Tag, Cracked, 0, Equal, true)]
    [InlineData(Kind.Tag, Shiny, 2, Less, false)]
    [InlineData(Kind.Tag, Cracked, 2, Less, true)]
    [InlineData(Kind.Tag, Cracked, 2, Equal, false)]
    [InlineData(Kind.Prop, Lamp, 0, Equal, true)]
    [InlineData(Kind.Prop, Vase, 0, Less, true)]
    [InlineData(Kind.PropGroup, 1, 0, NotEqual, false)]
    [InlineData(Kind.None, 0, 0, Equal, false)]
    public void ConditionsAreMatched(Kind kind, int target, int value, EOrderConditionCompareType compare, bool holds)
    {
        TestTables.Fill(new OrderConfigItem { id = 1, forceNeeds = [[(int)kind, target, value, (int)compare]] });
        StartRun();
        var lamp = Buy(Lamp);
        lamp.AddTag(Shiny, 3);

        Assert.Equal(holds, AddToday().CheckPropCanSubmit(lamp));
    }

    [Fact]
    public void SatisfactionGrowsWithWantedQualitiesAndFallsWithUnwantedOnes()
    {
        TestTables.Fill(new OrderConfigItem
        {
            id = 1,
            amount = 2,
            rewardNeeds = [[(int)Kind.Integrity, 0, 50, (int)Greater], [(int)Kind.Prop, Lamp, 0, (int)Equal]],
            nagativeNeeds = [[(int)Kind.Prop, Vase, 0, (int)Equal]],
        });
        StartRun();
        var order = AddToday();

        order.AddProp(Buy(Lamp));
        Assert.Equal(0.9423, order.AddProp(Buy(Vase)), 0.0001);
        order.Submit();

        // The run starts with two items, so a count of 2 means that both bought ones left with the
        // order.
        Assert.Equal((94, 2), (order.info.FinalSatis, Store.storeProps.Count));
    }

    [Fact]
    public void AnOrderTravelsPaysAndOpensItsSequel()
    {
        TestTables.Fill(
            new LevelConfigItem { id = 3, fixedOrders = [1, 2, 3] },
            new OrderConfigItem
            {
                id = 1,
                transTime = 2,
                amount = 1,
                baseRewardLevel = 2,
                forceNeeds = [[(int)Kind.Prop, Lamp, 0, (int)Equal]],
                triggerCustomer = [4, (int)ECustomerType.Buyer, 1],
                triggerEvent = [9, 0],
            },
            new OrderConfigItem { id = 2, unlockCondition = [1] },
            new OrderConfigItem { id = 3, unlockCondition = [2] });
        StartRun();
        Book.UnlockOrderSystem();
        Game.Add(EGameDataType.ExOrderBonus, 100);
        var order = AddToday();
        order.info.OrderType = OrderType.Urgent;
        order.AddProp(Buy(Lamp));
        order.Submit();
        Assert.Empty(Book.GetFinishOrders());

        Days.NextDay();
        order = Assert.Single(Book.GetFinishOrders());
        order.FinishOrder();
        Book.RemoveOrder(order);
        Assert.Equal((1320, 5), (Account.otherEarn, Game.Get(EGameDataType.FameExp_Total)));

        // This brings day 3, whose row offers orders 1 to 3. Order 1 is done and doesn't return, 2
        // needed it and opens, and 3 still waits for 2.
        Days.NextDay();
        Assert.Equal([2], Book.orders.Select(open => open.info.Id));
        Assert.Equal([4], Game.GetAddedCustomers().Buyer);
        Assert.Empty(Game.curGameData.AddedEvents);
    }

    [Fact]
    public void QueuedOrdersComeOnTheirDayAndRunOutOnTheirLast()
    {
        StartRun();
        Book.UnlockOrderSystem();
        Book.AddOrder(1, 3);

        var open = new List<int>();
        for (int day = 2; day <= 5; day++)
        {
            Days.NextDay();
            open.Add(Book.orders.Count);
        }

        // Due on day 3 with a duration of 2, the order is open on days 3 and 4.
        Assert.Equal([0, 1, 1, 0], open);
    }

    [Fact]
    public void GivingUpOneOfTwoEqualOrdersKeepsTheOthersRecord()
    {
        StartRun();
        var kept = AddToday();

        Book.RemoveOrder(AddToday());

        // The two records are equal by value, so only the reference shows that the right one was
        // removed.
        Assert.Same(kept.info, Assert.Single(Game.curGameData.OrderInfo.Orders));
    }

    [Fact]
    public void ARandomOrderIsDrawnInTheOrderThatStoredRunsRelyOn()
    {
        // The first entry of a weighted draw has a chance even at weight 0, so 9999 makes the
        // second order group nearly certain, not certain.
        TestTables.Fill(
        [
            .. Groups,
            new GroupConfigItem { id = 3, content = [1] },
            new GroupRandomConfigItem { id = 3, content = [3], weight = [10] },
            .. Enumerable.Range(1001, 5).Select(id =>
                new FameConfigItem { id = id, orderGroup = [[9, 9], [Owner, 3]], orderWeight = [0, 9999] }),
            new OrderConditionConfigItem { id = 1, needsType = (int)Kind.Prop, groupId = StockDraw, conditionParams = [1, 900] },
            new OrderConfigItem
            {
                id = 1, ranDuration = [1, 90], ranTransTime = [5], ranAmount = [1, 90],
                forceRanNeeds = [3, 1], rewardNeedsID = [1],
            },
        ]);
        StartRun();
        Book.GenerateOrders(5);
        Assert.Empty(Book.orders);
        Book.UnlockOrderSystem();

        Book.GenerateOrders(5);

        var random = new SeededRandom(5);
        random.Next(); // how many orders
        random.Next(); // which
        random.Next(); // whether it is urgent
        var info = Assert.Single(Book.orders).info;
        // Tuple parts are evaluated from left to right, so the duration is drawn before the
        // amount. The single ranTransTime value gives 0 and uses no draw; one more draw there
        // would shift what follows.
        Assert.Equal((1 + random.Next(1, 91), 0, random.Next(1, 91)), (info.EndDay, info.TransTime, info.NeedAmount));
        // Reward conditions are drawn before forced ones. Their row is fixed by rewardNeedsID, so
        // only the forced one spends a draw on choosing it.
        AssertDrawn(Assert.Single(info.RewardCondition));
        random.Next(); // which condition row
        AssertDrawn(Assert.Single(info.ForceCondition));

        // Takes two draws, first for the target and then for the value from 1 to 900, so its calls
        // must follow the order of generation.
        void AssertDrawn(OrderConditionInfo condition) => Assert.Equal(
            (RandomUtil.RanByConfig(StockDraw, random.Next()), random.Next(1, 901)),
            (condition.TargetConfigId, condition.ParamValue));
    }

    [Fact]
    public void AnOrderAddedBeforeAnyGenerationReplaysFromTheSnapshot()
    {
        TestTables.Fill(new OrderConfigItem { id = 1, ranAmount = [1, 1_000_000] });
        StartRun();
        var first = AddToday().info;

        // The added order was not saved, so the reload returns to the state before it. The wide
        // amount range makes a match by chance very unlikely.
        Game.InitGameData(0, -1);

        Assert.Equal(first, AddToday().info);
    }

    private static Order AddToday()
    {
        // Given the current day, the order opens at once, even if the order system is still
        // locked.
        Book.AddOrder(1, Game.curGameData.CurDay);
        return Book.orders[^1];
    }
}
