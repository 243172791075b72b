using com.framework.tree;

namespace OddsAndEnds.Nodes;

/// <summary>Changes the customer's prices by the trait's parameter, per mille.</summary>
[CreateNodeMenu("Customers/InitSelfPriceRatio")]
public sealed class InitSelfPriceRatio : TraitAction
{
    protected override void Apply(Customer owner, int param) => owner.priceRatio += param;
}
