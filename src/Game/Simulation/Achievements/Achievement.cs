namespace OddsAndEnds.Simulation;

/// <summary>The moments at which achievements are checked.</summary>
public enum EAchieveTriggerTime
{
    /// <summary>Carries the employee's row id.</summary>
    EmployeeLvUp,

    /// <summary>Carries the <see cref="DealSucData"/>.</summary>
    DealSuc,

    /// <summary>Carries the new level.</summary>
    FameLvUp,

    /// <summary>Carries the <see cref="Prop"/> that entered the stock.</summary>
    PropUnlock,
}

/// <summary>A checker. This plain one unlocks its achievement whenever its moment comes.</summary>
public class Achievement
{
    public string achieveType = "";
    public EAchieveTriggerTime triggerTime;
    public int achieveData;

    public void Init(string type, EAchieveTriggerTime achieveTriggerTime, int customData)
    {
        achieveType = type;
        triggerTime = achieveTriggerTime;
        achieveData = customData;
        OnInitOver();
    }

    public virtual void CheckTrigger(EAchieveTriggerTime achieveTriggerTime, object? data) =>
        UnlockIf(achieveTriggerTime == triggerTime, achieveType);

    protected static void UnlockIf(bool isEarned, string type)
    {
        if (isEarned)
            AchievementMgr.Instance.Unlock(type);
    }

    protected virtual void OnInitOver() { }
}
