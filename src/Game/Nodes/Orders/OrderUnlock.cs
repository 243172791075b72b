using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Opens the order board. The first orders come with the next day.</summary>
[CreateNodeMenu("Orders/OrderUnlock")]
public sealed class OrderUnlock : Action
{
    public override void OnRunStart()
    {
        OrderData.Instance.UnlockOrderSystem();
        SystemMgr.Instance.UnlockSystem(ESystemType.Order);
    }
}
