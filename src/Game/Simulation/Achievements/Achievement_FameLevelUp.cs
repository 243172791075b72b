/*
 * Unlocks at any reported level from 5 up, so a jump past 5 counts too.
 */
namespace OddsAndEnds.Simulation;

/// <summary>Rewards the highest fame level.</summary>
public sealed class Achievement_FameLevelUp : Achievement
{
    public override void CheckTrigger(EAchieveTriggerTime achieveTriggerTime, object? data) =>
        UnlockIf(data is int and >= 5, EAchievementType.Fame_5);
}
