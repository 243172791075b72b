using com.framework.tree;

namespace OddsAndEnds.Simulation;

/// <summary>One skill of an employee, over its save record. What it does is written in its tree.</summary>
public sealed class EmployeeSkill : Entity, IAIGetProp, IGetRanCountPropTag, IGetPropTags
{
    private const int GameStartHook = 0;
    private const int WorkStartHook = 1;
    private const int NightHook = 2;
    private const int LevelUpHook = 3;
    private const string LeftTimeVar = "leftTime";

    /// <summary>Above this total level an employee's story counts as told.</summary>
    private const int StoryLevel = 7;

    public Employee owner { get; private set; } = null!;

    public EmployeeSkillData storageData { get; private set; } = null!;

    public SkillConfigItem config { get; private set; } = null!;

    public AITreeComponent? ai { get; private set; }

    /// <summary>The stock item being worked on, if any.</summary>
    public Prop? operateProp => storageData.PropUID.Length > 0 ? StoreData.Instance.GetProp(storageData.PropUID) : null;

    /// <summary>The nights that a new work will take.</summary>
    public int workTime => ai?.GetVarValue<int>("workTime") ?? 0;

    /// <summary>The chance of success.</summary>
    public int ratio => ai?.GetVarValue<int>("sucRatio") ?? 0;

    /// <summary>False when the skill's row is missing. No hook runs yet.</summary>
    public bool Init(int skillId, EmployeeSkillData skillData, Employee employee)
    {
        if (ConfigManager.Instance.skillConfig.GetItem(skillId).OrReport(skillId) is not { } row)
            return false;

        owner = employee;
        storageData = skillData;
        config = row;
        ai = AITreeComponent.Create(this, row.ai);
        return true;
    }

    /// <summary>After every rebuild of the roster: a passive skill applies itself, an item skill resumes its work.</summary>
    public void OnGameStart()
    {
        if (config.forProp)
            InitWorkingData();
        else
            RunAIInit();
    }

    /// <summary>Starts work on an item. The tree sets its length; without one the work is done at once.</summary>
    public void OperateStart(Prop prop, IEnumerable<PropTag>? tags)
    {
        if (ai is null)
            return;

        storageData.PropUID = prop.storageData.Uid;
        storageData.TagIds.Clear();
        storageData.TagIds.AddRange((tags ?? []).Select(tag => tag.config.id));
        ai.RunHook(WorkStartHook);

        if (storageData.LeftTime > 0)
            prop.SetOperateStatus(config.id, storageData.LeftTime);
        else
            ClearData();
    }

    public void CoolDown() => ai?.RunHook(NightHook);

    /// <summary>The tree's report of the nights left; 0 or less ends the work.</summary>
    public void SaveLeftTime(int leftTime)
    {
        CLogger.Log("SaveLeftTime:{0}", leftTime);
        if (leftTime <= 0)
            ClearData();
        storageData.LeftTime = leftTime;
        operateProp?.SetOperateStatus(config.id, leftTime);
    }

    /// <summary>Breaks off the work. The item still counts it as done.</summary>
    public void ClearWorking()
    {
        ai?.SetVarValue(LeftTimeVar, 0);
        ClearData();
    }

    /// <summary>Raises the level; the caller has charged the cost.</summary>
    public void LevelUp()
    {
        storageData.Level++;
        if (owner.totalLevel > StoryLevel)
            AchievementMgr.Instance.CheckAchievement(EAchieveTriggerTime.EmployeeLvUp, owner.config.id);
        ai?.RunHook(LevelUpHook);
    }

    /// <summary>Lets a passive skill change how its owner's item skill works.</summary>
    public void ChangeMainSkillParam<T>(string varName, T value)
    {
        if (ai is not null)
            owner.mainSkill?.ai?.SetVarValue(varName, value);
    }

    public Prop? GetOperateProp() => operateProp;

    /// <summary>The tags chosen for the work that the item still has.</summary>
    public List<PropTag> GetOperatePropTags() =>
        operateProp is { } prop ? [.. storageData.TagIds.Select(prop.GetTag).OfType<PropTag>()] : [];

    public List<PropTag> GetOperatePropTag(int count, int checkType, int checkGroup) =>
        operateProp?.GetOperatePropTag(count, checkType, checkGroup) ?? [];

    private void RunAIInit() => ai?.RunHook(GameStartHook);

    private void InitWorkingData()
    {
        if (ai is null || operateProp is not { } prop)
            return;

        ai.SetVarValue(LeftTimeVar, storageData.LeftTime);
        RunAIInit();
        prop.SetOperateStatus(config.id, storageData.LeftTime);
    }

    private void ClearData()
    {
        operateProp?.SetOperateStatus(config.id, 0);
        storageData.PropUID = "";
        storageData.TagIds.Clear();
        storageData.LeftTime = 0;
    }
}
