namespace OddsAndEnds.Simulation;

/// <summary>A service that keeps achievements and counters.</summary>
public interface IAchievementSDK
{
    void Init();

    /// <summary>A counter's value; 0 when it was never stored.</summary>
    int GetValue(string achieveType);

    void SaveValue(string achieveType, int value);

    bool IsAchieved(string achieveType);

    void Unlock(string achieveType);

    /// <summary>Commits the counters.</summary>
    void StoreStats();
}
