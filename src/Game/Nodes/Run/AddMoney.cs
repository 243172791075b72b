using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Books other income of the day, or other cost when the amount is negative.</summary>
[CreateNodeMenu("Run/AddMoney")]
public sealed class AddMoney : Action
{
    public IntVar addAmount = new();

    public override void OnRunStart() => StoreData.Instance.ChangeMoney(addAmount.value, false);
}
