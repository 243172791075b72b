namespace OddsAndEnds.Simulation;

/// <summary>Counts, across all slots, the employees who have told their whole story.</summary>
public sealed class Achievement_EmployeeStoryOver : Achievement
{
    public override void CheckTrigger(EAchieveTriggerTime achieveTriggerTime, object? data)
    {
        var counted = StorageData.Instance.gameData.UnlockedEmployees;
        if (data is not int employeeId || counted.Contains(employeeId))
            return;

        counted.Add(employeeId);
        UnlockIf(counted.Count >= 2, EAchievementType.Story_Employee_2);
        UnlockIf(counted.Count >= 4, EAchievementType.Story_Employee_4);
    }
}
