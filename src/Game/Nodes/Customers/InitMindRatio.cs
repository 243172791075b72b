/*
 * Adds the trait's parameter to whatever mindRatio the customer already has, with no upper or
 * lower limit.
 */
using com.framework.tree;

namespace OddsAndEnds.Nodes;

/// <summary>Changes how readily the customer reconsiders.</summary>
[CreateNodeMenu("Customers/InitMindRatio")]
public sealed class InitMindRatio : TraitAction
{
    protected override void Apply(Customer owner, int param)
    {
        owner.mindRatio += param;
        LogParam(param);
    }
}
