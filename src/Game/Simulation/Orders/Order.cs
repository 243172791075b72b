namespace OddsAndEnds.Simulation;

/// <summary>A client's request for items that meet conditions, over its save record. A better fit pays better.</summary>
public sealed class Order
{
    private OrderDefineConfigItem _defineConfigItem = null!;
    private float _dynamicLevel;

    public OrderConfigItem config { get; private set; } = null!;

    public StorageOrderData info { get; private set; } = null!;

    /// <summary>Lower end of the reward class shown for the order.</summary>
    public int minRewardLevel { get; private set; }

    public int maxRewardLevel { get; private set; }

    /// <summary>The satisfaction before reward and negative conditions count.</summary>
    public float baseSatis { get; private set; }

    /// <summary>The items chosen for handing in. Not saved.</summary>
    public List<Prop> submitProps { get; } = [];

    private static GameData Game => GameData.Instance;

    /// <summary>False when the order's row, or the row of order constants, is missing.</summary>
    public bool Init(StorageOrderData orderInfo)
    {
        var tables = ConfigManager.Instance;
        if (tables.orderConfig.GetItem(orderInfo.Id).OrReport(orderInfo.Id) is not { } row
            || tables.orderDefineConfig.GetItem(1).OrReport(1) is not { } define)
            return false;

        info = orderInfo;
        config = row;
        _defineConfigItem = define;
        baseSatis = define.basesatis + MathF.Pow(define.basesatis, info.NeedAmount);
        _dynamicLevel = define.lv_mustCondition * info.ForceCondition.Count
            + define.lv_possitive * info.RewardCondition.Count
            + define.lv_negative * info.NegativeCondition.Count;
        minRewardLevel = (int)MathF.Floor((row.baseRewardLevel + baseSatis * _dynamicLevel) * FameRatio(1));
        maxRewardLevel = (int)MathF.Floor((_dynamicLevel + row.baseRewardLevel) * FameRatio(5));
        return true;
    }

    public void SetOrderStatus(EOrderStatus status)
    {
        info.Status = status;
        EventCenter.Instance.DispatchListener(EventKey.OnOrderStatusChange);
    }

    public bool CheckConditionMatch(Prop prop, OrderConditionInfo conditionInfo) => OrderConditions.Holds(conditionInfo, prop);

    public bool CheckPropCanSubmit(Prop prop) =>
        !prop.isLocked && info.ForceCondition.All(condition => CheckConditionMatch(prop, condition));

    /// <summary>Fills the list (a new one when null) with the stock items that could be handed in.</summary>
    public List<Prop> GetCanSubmitProps(List<Prop>? props = null)
    {
        props ??= [];
        props.Clear();
        props.AddRange(StoreData.Instance.storeProps.Where(CheckPropCanSubmit));
        return props;
    }

    public void ClearProp() => submitProps.Clear();

    /// <summary>Chooses an item and returns the new satisfaction.</summary>
    public float AddProp(Prop prop)
    {
        if (!submitProps.Contains(prop))
            submitProps.Add(prop);
        return CalSatis();
    }

    /// <summary>Puts an item back and returns the new satisfaction.</summary>
    public float RemoveProp(Prop prop)
    {
        submitProps.Remove(prop);
        return CalSatis();
    }

    /// <summary>How well the chosen items fit; 1 is full satisfaction, which several good items can exceed.</summary>
    public float CalSatis()
    {
        float reward = info.RewardCondition.Count == 0 ? 1f : MatchesPerCondition(info.RewardCondition);
        float negative = info.NegativeCondition.Count == 0
            ? 1f
            : 1f - _defineConfigItem.satis_ratio * MathF.Sin(MatchesPerCondition(info.NegativeCondition));
        return baseSatis + reward * negative * (1f - baseSatis);
    }

    /// <summary>Sends the chosen items off and fixes the reward.</summary>
    public void Submit()
    {
        if (submitProps.Count > info.NeedAmount)
            return;

        float satis = CalSatis();
        info.RewardMoney = CalReward(satis);
        info.FinalSatis = (int)(satis * 100f);
        info.ReachDay = Game.curGameData.CurDay + info.TransTime - 1;
        SetOrderStatus(EOrderStatus.Transition);
        foreach (var prop in submitProps.ToArray())
            StoreData.Instance.SellProp(prop, 0);
    }

    /// <summary>Pays the reward and queues the order's follow-ups.</summary>
    public void FinishOrder()
    {
        StoreData.Instance.ChangeMoney(info.RewardMoney, false);
        Game.Add(EGameDataType.FameExp_Total, _defineConfigItem.fameReward);
        OrderData.Instance.MarkCompleted(info.Id);

        int today = Game.curGameData.CurDay;
        if (config.triggerCustomer is [int customerId, int customerType, int customerDelay, ..])
            Game.AddAddedCustomer(customerId, (ECustomerType)customerType, today + customerDelay);
        if (config.triggerEvent is [int eventId, int triggerTime, int eventDelay, ..])
            Game.AddAddedEvent(eventId, (EGameEventTriggerTime)triggerTime, today + eventDelay);
    }

    private static float FameRatio(int fameLevel) => Game.GetFameConfig(fameLevel)?.orderLvRatio ?? 0f;

    private float MatchesPerCondition(IList<OrderConditionInfo> conditions) =>
        (float)conditions.Sum(condition => submitProps.Count(prop => CheckConditionMatch(prop, condition))) / conditions.Count;

    // Which factors are single and which double precision is part of the rules.
    private int CalReward(float satis)
    {
        var define = _defineConfigItem;
        float fame = FameRatio(Game.Get(EGameDataType.FameLevel));
        float level = (config.baseRewardLevel + _dynamicLevel * satis) * fame * define.reward_level;
        double growth = Math.Pow(define.reward_date, info.GenerateDay);
        int worth = Saturating.Sum(submitProps, prop => prop.showPrice);
        float urgency = info.OrderType == OrderType.Urgent ? define.reward_urgent : 1f;
        float bonus = Saturating.Add(Game.Get(EGameDataType.ExOrderBonus), 1000) / 1000f;
        return (int)((growth * level + define.basePriceRatio) * worth * urgency * bonus);
    }
}
