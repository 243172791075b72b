/*
 * Reads and writes a run's tuning values, each the sum of a snapshot part and a slot-wide talent
 * part. Get returns that sum, while Add and Set change only the snapshot part. Writes to total
 * fame are diverted through SetFame, which derives level and progress and, on a level change,
 * overwrites customer counts, rent, salary and price rates from the fame row. InitDefaultData
 * fills a new run from its game mode and must come before any read, since the lists are indexed by
 * enum value.
 */
using static OddsAndEnds.Simulation.EGameDataType;

namespace OddsAndEnds.Simulation;

// The run's tuning values, and the fame that rewrites some of them.
public sealed partial class GameData
{
    private const int FameExpPerLevel = 100;
    private const int MaxFameLevel = 5;
    private const int MaxFameExp = FameExpPerLevel * MaxFameLevel;
    private const int FameRowsPerMode = 1000;

    /// <summary>A value as the game reads it: the snapshot's part plus the slot's talents.</summary>
    public int Get(EGameDataType dataType) =>
        Saturating.Add(curGameData.Data[(int)dataType], curGameInfo.TalentData[(int)dataType]);

    /// <summary>A per mille value as a factor.</summary>
    public float GetRate(EGameDataType dataType) => Get(dataType) / 1000f;

    public void Add(EGameDataType dataType, int value)
    {
        // Starts from the snapshot part alone; using Get here would store the talent part a second
        // time.
        Set(dataType, Saturating.Add(curGameData.Data[(int)dataType], value));
        CLogger.Log("修改游戏数据:{0}:+{1}={2}", dataType, value, Get(dataType));
    }

    public void SetTalentData(EGameDataType dataType, int value) => curGameInfo.TalentData[(int)dataType] = value;

    public void ChangeTalentData(EGameDataType dataType, int value) =>
        SetTalentData(dataType, Saturating.Add(curGameInfo.TalentData[(int)dataType], value));

    /// <summary>
    /// A key that was never set reads as 0.
    /// </summary>
    public int GetCustomData(string key) => curGameData.CustomData.GetValueOrDefault(key);

    public void SetCustomData(string key, int value) => curGameData.CustomData[key] = value;

    public FameConfigItem? GetFameConfig(int level)
    {
        // Each mode has its own block of 1000 rows: level 3 in mode 2 reads row 2003.
        int id = level + modeConfig.id * FameRowsPerMode;
        return ConfigManager.Instance.fameConfig.GetItem(id).OrReport(id);
    }

    private void Set(EGameDataType dataType, int value)
    {
        if (dataType == FameExp_Total)
            SetFame(value, isInit: false);
        else
            curGameData.Data[(int)dataType] = value;
    }

    private void InitDefaultData()
    {
        // A slot whose snapshots were all deleted still holds what its talents did; they are about to run again.
        curGameInfo.TalentData.Clear();
        curGameInfo.TalentData.AddRange(new int[(int)Count]);
        // Appends, so the snapshot's list must still be empty; otherwise the indexes would point
        // at the older entries.
        curGameData.Data.AddRange(new int[(int)Count]);

        Set(BuyerRate, modeConfig.buyerRatio);
        Set(Integrity_Min, modeConfig.minIntegrity);
        Set(Integrity_Max, modeConfig.maxIntegrity);
        Set(DealCount_Min, modeConfig.minDealCount);
        Set(DealCount_Max, modeConfig.maxDealCount);
        Set(InterestJudgeValue_Min, modeConfig.minInterestJudge);
        Set(InterestJudgeValue_Max, modeConfig.maxInterestJudge);
        Set(InterestChange_RollSuc, modeConfig.sucInterestValue);
        Set(InterestChange_RollFail, modeConfig.failInterestValue);
        Set(PriceRate_Employee_Min, modeConfig.minPropEstimateRatio);
        Set(PriceRate_Employee_Max, modeConfig.maxPropEstimateRatio);
        Set(FarPriceAreaIndex, modeConfig.farPriceIndex);
        Set(DebtDayCount, ConfigManager.Instance.globalConfig.GetItem(1).OrReport(1)?.debtDayCount ?? 0);
        SetFame(modeConfig.defaultFame, isInit: true);
        // Needed because MaxFameLv starts at 1: a run that begins at level 1 does not exceed it,
        // so SetFame leaves the employee limit unset.
        RefreshMaxEmployeeCount();
    }

    private void SetFame(int total, bool isInit)
    {
        // Writes the list directly, as Set would call back into this method. A gain of 50 at 480
        // stores 500, not 530.
        curGameData.Data[(int)FameExp_Total] = Math.Clamp(total, 0, MaxFameExp);
        RefreshFameData(isInit);
        // The highest level only rises, so losing fame does not lower the employee limit.
        if (Get(FameLevel) > curGameData.MaxFameLv)
        {
            curGameData.MaxFameLv = Get(FameLevel);
            RefreshMaxEmployeeCount();
        }
        EventCenter.Instance.DispatchListener(EventKey.OnFameChange);
    }

    private void RefreshFameData(bool isInit)
    {
        int total = Get(FameExp_Total);
        // A total of 250 gives level 3 with progress 50; 500 would give level 6, so it is capped
        // at 5 and progress shows a full 100.
        int level = Math.Min(MaxFameLevel, total / FameExpPerLevel + 1);
        Set(FameExp_CurrentLevel, total < MaxFameExp ? total % FameExpPerLevel : FameExpPerLevel);

        int oldLevel = Get(FameLevel);
        // Within a level the row is not reapplied, so amounts added to its values last until the
        // level changes. With no row, the old level stays.
        if (level == oldLevel || GetFameConfig(level) is not { } fame)
            return;

        Set(CustomerCount_Min, fame.minCustomer);
        Set(CustomerCount_Max, fame.maxCustomer);
        Set(ItemRent, fame.rentRatio);
        Set(SalaryRate, fame.salaryRent);
        Set(PriceBaseRate_Fame_Buyer, fame.buyerPriceRatio);
        Set(PriceBaseRate_Fame_Seller, fame.sellerPriceRatio);
        Set(FameExp_DealSucAdd_Base, fame.sucFameExp);
        Set(FameLevel, level);
        AchievementMgr.Instance.CheckAchievement(EAchieveTriggerTime.FameLvUp, level);

        if (isInit || UIManager.Instance.GetUI<TopBarPanel>() is not { } topBar)
            return;
        // Negative when fame has dropped a level.
        topBar.ShowFameTips(level - oldLevel);
        foreach (int buffId in fame.descBuff)
            topBar.ShowBuffTips(buffId);
    }

    private void RefreshMaxEmployeeCount()
    {
        if (GetFameConfig(curGameData.MaxFameLv) is { } fame)
            Set(MaxEmployeeCount, fame.employeeCount);
        EventCenter.Instance.DispatchListener(EventKey.OnEmployeeChange);
    }
}
