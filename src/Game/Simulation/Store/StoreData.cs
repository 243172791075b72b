namespace OddsAndEnds.Simulation;

/// <summary>The shop of the run being played: its money and its stock, kept in the live snapshot.</summary>
public sealed partial class StoreData : Singleton<StoreData>
{
    private Random _random = new SeededRandom(0);

    /// <summary>The stock, in the order it came in.</summary>
    public List<Prop> storeProps { get; } = [];

    /// <summary>The stock items that today's buyers may still ask for, shuffled.</summary>
    public List<Prop> waitSellProp { get; } = [];

    public ProtoMessage.StoreData storeData { get; private set; } = new();

    private static GameData Game => GameData.Instance;

    /// <summary>Binds the store of the live snapshot, or gives a new run its money and first stock.</summary>
    public void Init(int seed)
    {
        ClearOldData();
        _random = new SeededRandom(seed);
        if (Game.curGameData.StoreData is { } stored)
        {
            storeData = stored;
            RefreshStorageProp();
        }
        else
        {
            storeData = Game.curGameData.StoreData = new() { Seed = seed, Money = Game.modeConfig.defaultMoney };
            GenerateDefaultProp();
        }
        Refresh();
    }

    /// <summary>Brings every estimate up to date.</summary>
    public void Refresh()
    {
        foreach (var prop in storeProps)
            prop.RefreshEstimatePrice();
    }

    /// <summary>Drops the item objects; their records stay in the snapshot.</summary>
    public void OnGameOver() => ClearOldData();

    /// <summary>Makes an item that is not in the stock yet; null when its row is missing.</summary>
    public Prop? CreateProp(int id, int seed, string owner)
    {
        var random = new SeededRandom(seed);
        var record = new StoreProp
        {
            Seed = random.Next(),
            Uid = Guid.NewGuid().ToString(),
            BuyDay = Game.curGameData.CurDay,
            ConfigId = id,
            OwnerUid = owner,
            Integrity = random.Next(Game.Get(EGameDataType.Integrity_Min), Game.Get(EGameDataType.Integrity_Max) + 1),
        };
        return CreatePropByStoreData(record, isNew: true);
    }

    public void ResetWaitSellProp()
    {
        waitSellProp.Clear();
        waitSellProp.AddRange(storeProps.Where(prop => !prop.isLocked));
        waitSellProp.SortRandom(_random);
    }

    /// <summary>Takes the first item on offer that suits the buyer best; null when nothing is on offer.</summary>
    public Prop? GetRanSellProp(Customer customer)
    {
        var best = waitSellProp.MaxBy(customer.GetMatchTagCount);
        if (best is not null)
            waitSellProp.Remove(best);
        return best;
    }

    public Prop? GetProp(string uid) => storeProps.Find(prop => prop.storageData.Uid == uid);

    /// <summary>The stock items that meet every condition.</summary>
    public List<Prop> GetProp(IReadOnlyList<PropGetCondition>? conditions) =>
        conditions is null ? [] : storeProps.FindAll(prop => CheckConditionMatch(prop, conditions));

    public Prop? GetPawnProp(string npcUId) => storeProps.Find(prop => prop.storageData.OwnerUid == npcUId);

    /// <summary>The items that have an owner text, be it empty: the whole stock.</summary>
    public List<Prop> GetPawnProps() => [.. storeProps];

    private static bool CheckConditionMatch(Prop prop, IReadOnlyList<PropGetCondition> conditions) =>
        conditions.All(condition => condition.IsMetBy(prop));

    private static Prop? CreatePropByStoreData(StoreProp storeProp, bool isNew)
    {
        var prop = new Prop();
        return prop.Init(storeProp, isNew) ? prop : null;
    }

    private void ClearOldData()
    {
        foreach (var prop in storeProps)
            prop.Dispose();
        storeProps.Clear();
        waitSellProp.Clear();
    }

    private void RefreshStorageProp()
    {
        foreach (var record in storeData.Props.ToArray())
        {
            if (CreatePropByStoreData(record, isNew: false) is { } prop)
                storeProps.Add(prop);
        }
    }

    private void GenerateDefaultProp()
    {
        var mode = Game.modeConfig;
        if (ConfigManager.Instance.groupRandomConfig.GetItem(mode.defaultPropGroup) is not { } group)
        {
            CLogger.Log(ELoggerLevel.Error, "default prop randomGroup config can not been found{0}", mode.defaultPropGroup);
            return;
        }

        foreach (int id in RandomUtil.RanByConfig(group, _random.Next(), mode.defaultPropCount, false, false))
        {
            if (CreateProp(id, _random.Next(), "") is { } prop)
                AddProp(prop);
        }
    }

    /// <summary>Takes in an item that is new to the stock.</summary>
    private void AddProp(Prop prop)
    {
        storeData.Props.Add(prop.storageData);
        AchievementMgr.Instance.CheckAchievement(EAchieveTriggerTime.PropUnlock, prop);
        Game.UnlockIllustrationProp(prop.config.id);
        storeProps.Add(prop);

        // A copy, because a tag's tree may change the item's tags.
        foreach (var tag in prop.tags.Values.ToArray())
            tag.OnAddToStore();
    }

    private void RemoveProp(Prop prop)
    {
        foreach (var tag in prop.tags.Values.ToArray())
            tag.OnRemoveFromStore();

        storeData.Props.RemoveSame(prop.storageData);
        waitSellProp.Remove(prop);
        if (storeProps.Remove(prop))
            prop.Dispose();
    }
}
