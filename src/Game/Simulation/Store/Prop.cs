using com.framework.tree;

namespace OddsAndEnds.Simulation;

/// <summary>A piece of second-hand goods, in the stock or in a customer's hands, over its save record.</summary>
public sealed partial class Prop : Entity, IGetPropTags, IGetRanCountPropTag
{
    private Random random = null!;
    private int _showPriceRanSeed;

    public PropConfigItem config { get; private set; } = null!;

    public PropInfoConfigItem infoConfig { get; private set; } = null!;

    public StoreProp storageData { get; private set; } = null!;

    /// <summary>An employee is working on it. Not saved: his skill locks it again after a load.</summary>
    public bool isLocked => optLeftTime > 0;

    /// <summary>The skill working on it; 0 when none.</summary>
    public int optSkillId { get; private set; }

    /// <summary>Days left of that work.</summary>
    public int optLeftTime { get; private set; }

    /// <summary>Its true worth, from which customers make their prices.</summary>
    public int basePrice { get; private set; }

    /// <summary>The estimate shown to the player, which is off by the item's own ratio.</summary>
    public int showPrice { get; private set; }

    /// <summary>Per mille of the shown estimate that a fast sale pays.</summary>
    public int fastSaleRatio { get; private set; }

    public int fastSalePrice => (int)(fastSaleRatio / 1000f * showPrice);

    private static GameData Game => GameData.Instance;

    /// <summary>Builds the item from its record; a new item draws its tags. False when its rows are missing.</summary>
    public bool Init(StoreProp storagePropInfo, bool isNew)
    {
        var tables = ConfigManager.Instance;
        if (tables.propConfig.GetItem(storagePropInfo.ConfigId) is not { } row)
        {
            CLogger.Log(ELoggerLevel.Error, "道具配置不存在:{0}", storagePropInfo.ConfigId);
            return false;
        }
        if (tables.propInfoConfig.GetItem(row.propInfoId).OrReport(row.propInfoId) is not { } info)
            return false;

        storageData = storagePropInfo;
        config = row;
        infoConfig = info;

        // These two draws come first, so that an item rebuilt from its record makes them alike.
        random = new SeededRandom(storageData.Seed);
        _showPriceRanSeed = random.Next();
        fastSaleRatio = RandomUtil.GetRanBetween(random, Game.modeConfig.fastSalePrice);
        RefreshShowPriceRatio();

        if (isNew)
            CreateTags();
        CreateTagsByStorage();
        RefreshEstimatePrice();
        return true;
    }

    /// <summary>Recomputes both prices. The single-precision arithmetic, in this order, is part of the rules.</summary>
    public void RefreshEstimatePrice()
    {
        float ratio = 1f;
        int levels = 0;
        foreach (var (_, tag) in tags)
        {
            ratio *= tag.GetPriceRatio() + 1f;
            levels += tag.GetCalLevel();
        }

        float levelFactor = Game.modeConfig.tagLevelRatio * levels + 1f;
        basePrice = (int)(ratio * config.basePrice * levelFactor * (storageData.Integrity / 100f));
        showPrice = (int)(storageData.ShowPriceRatio / 1000f * basePrice);
    }

    /// <summary>Sets the integrity, in per cent.</summary>
    public void ChangeIntegrity(int value)
    {
        storageData.Integrity = Math.Clamp(value, 0, 100);
        RefreshEstimatePrice();
        EventCenter.Instance.DispatchListener(EventKey.OnPropInfoChange, this);
    }

    /// <summary>Locks the item for a skill's work or, with no time left, frees it and marks the skill as done on it.</summary>
    public void SetOperateStatus(int skillId, int leftTime)
    {
        if (leftTime > 0)
        {
            optSkillId = skillId;
            optLeftTime = leftTime;
        }
        else
        {
            optSkillId = 0;
            optLeftTime = 0;
            if (!storageData.CompleteSkills.Contains(skillId))
                storageData.CompleteSkills.Add(skillId);
            RefreshEstimatePrice();
        }
        EventCenter.Instance.DispatchListener(EventKey.OnPropInfoChange, this);
    }

    protected override void OnDisposed()
    {
        foreach (var tag in tags.Values)
            tag.Dispose();
        tags.Clear();
    }

    private void RefreshShowPriceRatio()
    {
        int min = Game.Get(EGameDataType.PriceRate_Employee_Min);
        int max = Game.Get(EGameDataType.PriceRate_Employee_Max);
        storageData.ShowPriceRatio = min < max ? RandomUtil.GetRanValue(_showPriceRanSeed, min, max) : (min + max) / 2;
        RefreshEstimatePrice();
    }
}
