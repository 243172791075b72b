namespace OddsAndEnds.Simulation;

// Making a customer from his seed. The order of the draws is part of every stored run.
public sealed partial class Customer
{
    private Random _random = null!;

    private static GameData Game => GameData.Instance;

    /// <summary>A type fixed by his row overrides <paramref name="initType"/>. False when his rows are missing.</summary>
    public bool Init(int configId, ECustomerType initType, int seed)
    {
        var tables = ConfigManager.Instance;
        if (tables.customerConfig.GetItem(configId).OrReport(configId) is not { } row)
            return false;

        config = row;
        customerType = row.customerType > 0 ? (ECustomerType)row.customerType : initType;
        _random = new SeededRandom(seed);

        int offers = _random.Next(Game.Get(EGameDataType.DealCount_Min), Game.Get(EGameDataType.DealCount_Max) + 1);
        dealCount = Math.Max(1, Game.Get(EGameDataType.DealCount_Ex) + offers);

        int actorId = row.actorId.ElementAtOrDefault(_random.Next(0, row.actorId.Count));
        if (tables.actorConfig.GetItem(actorId).OrReport(actorId) is not { } actor)
            return false;

        actorConfig = actor;
        name = Rows.ActorName(actor, _random);
        dealSeed = _random.Next();

        // His tags come last, so they sway neither the item he asks for nor his first interest.
        InitProp();
        CalInterestValue();
        CreateTags();

        ai = AITreeComponent.Create(this, row.ai);
        ai?.RunHook(CreatedHook);
        return true;
    }

    /// <summary>A buyer whose item has left the stock since the morning asks for another, or brings one to sell.</summary>
    internal void ReplaceLostProp()
    {
        if (customerType != ECustomerType.Buyer || prop is null || StoreData.Instance.storeProps.Contains(prop))
            return;
        curDealPrice = 0;
        InitProp();
    }

    private void InitProp()
    {
        if (customerType == ECustomerType.None)
            customerType = (ECustomerType)_random.Next((int)ECustomerType.Buyer, (int)ECustomerType.Seller + 1);

        prop = customerType == ECustomerType.Buyer ? StoreData.Instance.GetRanSellProp(this) : null;
        if (prop is not null)
            return;

        customerType = ECustomerType.Seller;
        prop = CreateProp();
    }

    private Prop? CreateProp()
    {
        int id = config.targetProp > 0 ? config.targetProp : RandomUtil.RanByConfig(config.targetPropGroup, _random.Next());
        return StoreData.Instance.CreateProp(id, _random.Next(), "");
    }

    private void CalInterestValue()
    {
        if (prop is null)
            return;

        var mode = Game.modeConfig;
        int quality = prop.tags.Values.Sum(tag => tag.config.isAdd ? 1 : -1);
        int matches = GetMatchTagCount(prop);
        int value = (int)(mode.interestTagRatio * quality + config.interestValue + mode.interestMatchRatio * matches);
        baseInterestValue = interestValue = Math.Clamp(value, 0, MaxInterest);
        interestJudge = _random.Next(
            Game.Get(EGameDataType.InterestJudgeValue_Min), Game.Get(EGameDataType.InterestJudgeValue_Max));
    }

    private void CreateTags()
    {
        var levels = new OrderedDictionary<int, int>();
        foreach (var entry in config.fixedTags)
            levels.TryAdd(entry[0], entry[1]);

        foreach (var entry in config.randomTags)
        {
            foreach (var (id, level) in RandomUtil.RanTagWithLevel(entry[0], _random.Next(), entry[1], false))
            {
                if (!levels.TryAdd(id, level))
                    CLogger.Log(ELoggerLevel.Error, "NPC标签重复:{0},{1}", config.id, id);
            }
        }

        foreach (var (id, level) in levels)
            CreateTag(id, level);
    }

    // A tag joins the table after its tree has run: the tree sees only the tags made before it.
    private void CreateTag(int id, int level)
    {
        var tag = new CustomerTag();
        if (tag.Init(this, id, level))
            tags.Add(id, tag);
    }
}
