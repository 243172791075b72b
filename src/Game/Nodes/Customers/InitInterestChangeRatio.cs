/*
 * Adds the trait's parameter to the customer's interestChangeRatio without a bound, so repeated
 * runs add up.
 */
using com.framework.tree;

namespace OddsAndEnds.Nodes;

/// <summary>Changes how strongly the customer's interest moves.</summary>
[CreateNodeMenu("Customers/InitInterestChangeRatio")]
public sealed class InitInterestChangeRatio : TraitAction
{
    protected override void Apply(Customer owner, int param)
    {
        owner.interestChangeRatio += param;
        LogParam(param);
    }
}
