using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Hands a scripted visit back to the deal box, with or without the usual opening.</summary>
[CreateNodeMenu("Customers/ContinueDeal")]
public sealed class ContinueDeal : Action
{
    public BoolVar showStartDialog = new();

    public override void OnRunStart()
    {
        if (showStartDialog.value)
            DealManager.Instance.StartCustomer();
        else
            DealManager.Instance.DealDirect();
    }
}
