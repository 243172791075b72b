/*
 * Stands between the game and the achievement service. CheckAchievement finds the checker
 * registered for a moment, and that checker calls back into Unlock or AddValue, which pass the
 * result to the service. The checkers are registered by OnSDKInited, which Bind calls once the
 * service is started; until then the table is empty and a check does nothing.
 */
namespace OddsAndEnds.Simulation;

/// <summary>Turns moments of the game into counters and unlocks. Without a service, every report is dropped.</summary>
public sealed class AchievementMgr : Singleton<AchievementMgr>, IManager
{
    private readonly Dictionary<EAchieveTriggerTime, Achievement> _achievements = [];
    private IAchievementSDK? _achievementSDK;

    public bool isInitialized { get; private set; }

    public void Initialize() => isInitialized = true;

    public void UnInitialize() => isInitialized = false;

    /// <summary>Starts a service and reports to it from now on.</summary>
    public void Bind(IAchievementSDK service)
    {
        _achievementSDK = service;
        service.Init();
        OnSDKInited();
    }

    public void OnSDKInited()
    {
        // Assigning by key lets this run again without a duplicate key error. Init is not called
        // on these checkers, as their CheckTrigger overrides don't read the type or moment it
        // would store.
        _achievements[EAchieveTriggerTime.DealSuc] = new Achievement_DealSuc();
        _achievements[EAchieveTriggerTime.EmployeeLvUp] = new Achievement_EmployeeStoryOver();
        _achievements[EAchieveTriggerTime.FameLvUp] = new Achievement_FameLevelUp();
        _achievements[EAchieveTriggerTime.PropUnlock] = new Achievement_PropUnlock();
    }

    public void Unlock(string type)
    {
        if (!IsAchieved(type))
            _achievementSDK?.Unlock(type);
    }

    public bool IsAchieved(string type) => _achievementSDK?.IsAchieved(type) ?? false;

    public int GetValue(string dataType) => _achievementSDK?.GetValue(dataType) ?? 0;

    public void SaveValue(string dataType, int value) => _achievementSDK?.SaveValue(dataType, value);

    /// <summary>
    /// The sum is made as a long and then clamped, so a counter at int.MaxValue stays there instead
    /// of turning negative.
    /// </summary>
    public void AddValue(string dataType, int addValue) =>
        SaveValue(dataType, int.CreateSaturating((long)GetValue(dataType) + addValue));

    public void CheckAchievement(EAchieveTriggerTime triggerTime, object? data) =>
        _achievements.GetValueOrDefault(triggerTime)?.CheckTrigger(triggerTime, data);
}
