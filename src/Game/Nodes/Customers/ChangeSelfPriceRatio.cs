using com.framework.tree;

namespace OddsAndEnds.Nodes;

/// <summary>Changes the customer's prices by a value, per mille.</summary>
[CreateNodeMenu("Customers/ChangeSelfPriceRatio")]
public sealed class ChangeSelfPriceRatio : TraitAction
{
    public IntVar addValue = new();

    protected override void Apply(Customer owner, int param) => owner.priceRatio += addValue.value;
}
