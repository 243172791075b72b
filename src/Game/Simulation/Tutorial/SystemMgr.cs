namespace OddsAndEnds.Simulation;

/// <summary>The parts of the game that open in the course of a run.</summary>
public enum ESystemType
{
    None,
    Employee,
    Order,
    Explore,
}

/// <summary>Knows which systems the live snapshot has unlocked.</summary>
public sealed class SystemMgr : Singleton<SystemMgr>
{
    public bool CheckSystemOpen(ESystemType systemType) =>
        GameData.Instance.curGameData?.UnlockedSystems.Contains((int)systemType) ?? false;

    public void UnlockSystem(ESystemType systemType)
    {
        GameData.Instance.curGameData!.UnlockedSystems.Add((int)systemType);
        EventCenter.Instance.DispatchListener(EventKey.OnSystemUnlock, systemType);
    }
}
