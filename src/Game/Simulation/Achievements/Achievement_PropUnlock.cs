/*
 * Handles an item entering the stock in two separate ways. Category tags raise counters in the
 * service, where CounterRule sets the goals, while keepsakes are collected in the shared game data
 * and unlocked from here.
 */
namespace OddsAndEnds.Simulation;

/// <summary>Counts the items that enter the stock by category, and Nina's three keepsakes across all slots.</summary>
public sealed class Achievement_PropUnlock : Achievement
{
    public const int FirstCategoryTag = 17;
    public const int LastCategoryTag = 29;

    private const int FirstKeepsake = 1001;
    private const int KeepsakeCount = 3;

    public override void CheckTrigger(EAchieveTriggerTime achieveTriggerTime, object? data)
    {
        if (data is not Prop prop)
            return;

        // An item with tags 17 and 20 raises both of their counters by one.
        foreach (int tagId in prop.tags.Keys.Where(id => id is >= FirstCategoryTag and <= LastCategoryTag))
            AchievementMgr.Instance.AddValue(EAchievementDataType.ProductBuyTag_ + tagId, 1);

        if (prop.config.id is >= FirstKeepsake and < FirstKeepsake + KeepsakeCount)
            CountKeepsake(prop.config.id);
    }

    private static void CountKeepsake(int propId)
    {
        var found = StorageData.Instance.gameData.NinaProps;
        // A second copy of a keepsake doesn't count, so the three found must be the different ids
        // 1001 to 1003.
        if (AchievementMgr.Instance.IsAchieved(EAchievementType.Product_Nina) || found.Contains(propId))
            return;

        found.Add(propId);
        UnlockIf(found.Count >= KeepsakeCount, EAchievementType.Product_Nina);
    }
}
