using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>On a trait's tree, counts the matches between the customer's traits and the tags of his item.</summary>
[CreateNodeMenu("Customers/GetMatchTagCount")]
public sealed class GetMatchTagCount : Action
{
    public IntVar result = new();

    public override void OnRunStart() =>
        result.value = _aiRunner.entity is CustomerTag { owner: { prop: { } item } owner } ? owner.GetMatchTagCount(item) : 0;
}
