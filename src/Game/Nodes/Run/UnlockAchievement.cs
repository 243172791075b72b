/*
 * Passes the name to AchievementMgr as the node starts; a null name goes as an empty string.
 */
using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Unlocks an achievement by its id.</summary>
[CreateNodeMenu("Run/UnlockAchievement")]
public sealed class UnlockAchievement : Action
{
    public StringVar achieveName = new();

    public override void OnRunStart() => AchievementMgr.Instance.Unlock(achieveName.value ?? "");
}
