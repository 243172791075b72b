using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Opens a part of the game. It acts when its parent ends it, not when it starts.</summary>
[CreateNodeMenu("Run/SystemUnlock")]
public sealed class SystemUnlock : Action
{
    public ESystemType systemType;

    public override void OnRunEnd() => SystemMgr.Instance.UnlockSystem(systemType);
}
