/*
 * Turns table rows into order records, stores them in the snapshot and adds a live Order for each
 * to the book. GenerateOrders reseeds the shared generator once a day's orders are to be made, and
 * CreateOrder then takes dates, amounts and conditions from it. An order added for today outside
 * that run also enters through CreateOrder and continues the same sequence. Adding, dropping or
 * moving a draw therefore shifts the results that follow it.
 */
namespace OddsAndEnds.Simulation;

// Making orders from the tables. The order of the draws is part of every stored run.
public sealed partial class OrderData
{
    /// <summary>
    /// Held in memory only. OnGameOver sets it to null, so the next run does not carry on this
    /// sequence.
    /// </summary>
    private Random? _random;

    /// <summary>The generator of the latest generation; before the first, one seeded from the snapshot.</summary>
    private Random Generator => _random ??= new SeededRandom(Game.curGameData.StorageSeed);

    /// <summary>Makes the day's fixed, queued and random orders, in that order.</summary>
    public void GenerateOrders(int seed)
    {
        if (!isOrderUnlocked)
            return;

        _random = new SeededRandom(seed);
        foreach (int id in ConfigManager.Instance.levelConfig.GetItem(Today)?.fixedOrders ?? [])
        {
            if (CheckOrderCanUse(id))
                CreateOrder(id, OrderType.Important);
        }

        // Remove takes the entry out while reading it, so a second call on the same day cannot
        // create the queued orders again. Unlike fixed orders, these skip CheckOrderCanUse.
        if (Game.curGameData.AddedOrders.Remove(Today, out var queued))
        {
            foreach (int id in queued.Id)
                CreateOrder(id, OrderType.Important);
        }

        GenerateRandomOrders();
    }

    private static OrderConfigItem? FindRow(int orderId)
    {
        var row = ConfigManager.Instance.orderConfig.GetItem(orderId);
        if (row is null)
            CLogger.Log(ELoggerLevel.Error, "没有找到订单配置:{0}", orderId);
        return row;
    }

    /// <summary>
    /// A fixed order is usable while it is not completed, has a row, and has all orders in
    /// unlockCondition completed; an empty unlockCondition passes.
    /// </summary>
    private static bool CheckOrderCanUse(int orderId)
    {
        var completed = _orderInfo.CompletedOrders;
        return !completed.Contains(orderId) && FindRow(orderId) is { } row && row.unlockCondition.All(completed.Contains);
    }

    /// <summary>
    /// Reads four values: type, target, parameter, comparison. Shorter lists would throw, so
    /// callers filter them out or build all four.
    /// </summary>
    private static OrderConditionInfo CreateCondition(IReadOnlyList<int> info) => new()
    {
        ConditionType = (EOrderConditionType)info[0],
        TargetConfigId = info[1],
        ParamValue = info[2],
        CompareType = (EOrderConditionCompareType)info[3],
    };

    private void GenerateRandomOrders()
    {
        var fame = Game.GetFameConfig(Game.Get(EGameDataType.FameLevel));
        if (fame?.orderGroup.FirstOrDefault(pair => pair[0] == Game.curGameInfo.ActorId) is not [_, int group, ..])
            return;

        // The index drawn is itself the number of orders. With weights [1, 2, 1] the running sums
        // are 1, 3, 4, so a draw of 4 gives index 2 and two orders; index 0 gives none.
        int count = RandomUtil.RanIndexByWeight(Generator, fame.orderWeight);
        if (count < 1)
            return;

        int urgentRatio = ConfigManager.Instance.orderDefineConfig.GetItem(1)?.urgentRatio ?? 0;
        // The group draw uses up one value as its seed and may yield fewer ids than asked. Each
        // order's urgency is drawn before CreateOrder makes its own draws.
        foreach (int id in RandomUtil.RanByConfig(group, Generator.Next(), count, false, false) ?? [])
            CreateOrder(id, Generator.Next(0, 100) <= urgentRatio ? OrderType.Urgent : OrderType.NormalOrder);
    }

    private void CreateOrder(int orderId, OrderType orderType)
    {
        if (FindRow(orderId) is not { } row)
            return;

        var record = CreateBaseOrderData(row, orderType);
        // Conditions from the row come before those from random groups, for all three kinds. This
        // sequence fixes which draw feeds which condition.
        record.ForceCondition.AddRange(CreateConditions(row.forceNeeds, row.forceNeedsID));
        record.RewardCondition.AddRange(CreateConditions(row.rewardNeeds, row.rewardNeedsID));
        record.NegativeCondition.AddRange(CreateConditions(row.nagativeNeeds, row.nagativeNeedsID));
        record.ForceCondition.AddRange(CreateRanOrderCondition(row.forceRanNeeds));
        record.RewardCondition.AddRange(CreateRanOrderCondition(row.rewardRanNeeds));
        record.NegativeCondition.AddRange(CreateRanOrderCondition(row.nagativeRanNeeds));

        // The record must be complete by now, because Order.Init computes the reward levels from
        // its condition counts and NeedAmount.
        _orderInfo.Orders.Add(record);
        AddOrder(record);
    }

    /// <summary>
    /// Initializers run from top to bottom, so the draws go to EndDay, TransTime, then NeedAmount.
    /// On day 5, duration 3 with ranDuration [0, 2] gives an EndDay from 8 to 10.
    /// </summary>
    private StorageOrderData CreateBaseOrderData(OrderConfigItem row, OrderType orderType) => new()
    {
        OrderType = orderType,
        Id = row.id,
        Status = EOrderStatus.New,
        EndDay = Today + row.duration + RandomUtil.GetRanBetween(Generator, row.ranDuration),
        GenerateDay = Today,
        GenerateFame = Game.Get(EGameDataType.FameLevel),
        TransTime = row.transTime + RandomUtil.GetRanBetween(Generator, row.ranTransTime),
        NeedAmount = row.amount + RandomUtil.GetRanBetween(Generator, row.ranAmount),
    };

    /// <summary>The conditions that stand in the order's row, then those made from condition rows.</summary>
    private List<OrderConditionInfo> CreateConditions(IEnumerable<IReadOnlyList<int>> literal, IEnumerable<int> conditionIds) =>
    [
        .. literal.Where(values => values.Count >= 4).Select(CreateCondition),
        .. conditionIds.Select(CreateCondition).OfType<OrderConditionInfo>(),
    ];

    /// <summary>
    /// Fewer than two values means no random conditions and no draw. Otherwise the ids are settled
    /// before any condition draws its target.
    /// </summary>
    private List<OrderConditionInfo> CreateRanOrderCondition(IReadOnlyList<int> groupAndCount) =>
        groupAndCount is [int groupId, int count, ..]
            ? CreateConditions([], RandomUtil.RanByConfig(groupId, Generator.Next(), count, false, false) ?? [])
            : [];

    private OrderConditionInfo? CreateCondition(int conditionId)
    {
        if (ConfigManager.Instance.orderConditionConfig.GetItem(conditionId).OrReport(conditionId) is not { } row)
            return null;

        // Other types keep target 0 and skip this draw, so changing a row's type also shifts later
        // draws.
        bool hasTarget = (EOrderConditionType)row.needsType is EOrderConditionType.Tag or EOrderConditionType.Prop;
        int target = hasTarget ? RandomUtil.RanByConfig(row.groupId, Generator.Next()) : 0;
        int parameter = RandomUtil.GetRanBetween(Generator, row.conditionParams);
        return CreateCondition([row.needsType, target, parameter, row.compareType]);
    }
}
