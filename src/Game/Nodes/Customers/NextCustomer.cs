using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Sends the customer away and calls the next.</summary>
[CreateNodeMenu("Customers/NextCustomer")]
public sealed class NextCustomer : Action
{
    public override void OnRunStart() => DealManager.Instance.NextCustomer(true);
}
