/*
 * Hands an order id and a day, both read from tree variables when the node starts, to OrderData.
 */
using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Queues an order for a day.</summary>
[CreateNodeMenu("Orders/AddOrder")]
public sealed class AddOrder : Action
{
    public IntVar orderId = new();
    public IntVar date = new();

    public override void OnRunStart() => OrderData.Instance.AddOrder(orderId.value, date.value);
}
