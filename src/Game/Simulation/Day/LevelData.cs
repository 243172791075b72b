namespace OddsAndEnds.Simulation;

/// <summary>One day of business: its customers and its own events. Nothing of it is saved; the day seed makes it again.</summary>
public sealed class LevelData : Singleton<LevelData>
{
    private readonly LevelAIEntity _eventEntity = new();
    private Random _random = new SeededRandom(0);

    /// <summary>The day's row; null when the day has none.</summary>
    public LevelConfigItem? config { get; private set; }

    /// <summary>The customers still to be served. They come from the end of the list towards its front.</summary>
    public List<Customer> allCustomers { get; } = [];

    /// <summary>Re-deals left today.</summary>
    public int reDealCount { get; set; }

    private static GameData Game => GameData.Instance;

    /// <summary>Lays out a day. Changing the order of the draws changes every day of every stored run.</summary>
    public void Init(int level, int seed)
    {
        OnGameOver();
        _random = new SeededRandom(seed);
        config = ConfigManager.Instance.levelConfig.GetItem(level);
        if (config is null)
        {
            CLogger.Log(ELoggerLevel.Error, "have no level config...{0}", level);
            return;
        }

        StoreData.Instance.ResetWaitSellProp();
        DrawCustomers(config.npcGroup);

        var queued = Game.GetAddedCustomers();
        AddQueuedCustomers(queued.Buyer, ECustomerType.Buyer);
        AddQueuedCustomers(queued.Seller, ECustomerType.Seller);
        AddQueuedCustomers(queued.Other, ECustomerType.None);

        reDealCount = Game.Get(EGameDataType.ReDealCount);
        _eventEntity.Init(_random.Next());
    }

    /// <summary>Runs the day's own events, then calls the first customer.</summary>
    public void LevelStart() => _eventEntity.RunNextEvent();

    public void RemoveCustomer(Customer customer)
    {
        if (allCustomers.Remove(customer))
            customer.Dispose();
    }

    /// <summary>Drops the day's customers and events.</summary>
    internal void OnGameOver()
    {
        foreach (var customer in allCustomers)
            customer.Dispose();
        allCustomers.Clear();
        _eventEntity.Dispose();
        config = null;
        reDealCount = 0;
    }

    private void DrawCustomers(int group)
    {
        int drawn = _random.Next(Game.Get(EGameDataType.CustomerCount_Min), Game.Get(EGameDataType.CustomerCount_Max) + 1);
        int count = Math.Max(1, drawn + Game.Get(EGameDataType.CustomerCount_Ex));
        var ids = RandomUtil.RanByConfig(group, _random.Next(), count, false, true) ?? [];
        ids.SortRandom(_random);

        int buyerPercent = _random.Next(Game.Get(EGameDataType.BuyerRate));
        float buyerLimit = Math.Min(StoreData.Instance.waitSellProp.Count, ids.Count * buyerPercent / 100f);
        for (int i = 0; i < ids.Count; i++)
        {
            if (CreateCustomer(ids[i], i < buyerLimit ? ECustomerType.Buyer : ECustomerType.Seller) is { } customer)
                allCustomers.Add(customer);
        }
        allCustomers.SortRandom(_random);
    }

    private void AddQueuedCustomers(IEnumerable<int> ids, ECustomerType type)
    {
        foreach (int id in ids)
        {
            if (CreateCustomer(id, type) is { } customer)
                allCustomers.Insert(0, customer);
        }
    }

    private Customer? CreateCustomer(int id, ECustomerType type)
    {
        var customer = new Customer();
        return customer.Init(id, type, _random.Next()) ? customer : null;
    }
}
