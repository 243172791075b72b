using com.framework.tree;

namespace OddsAndEnds.Nodes;

/// <summary>Changes how many offers the customer hears; he always hears one.</summary>
[CreateNodeMenu("Customers/InitChatCount")]
public sealed class InitChatCount : TraitAction
{
    protected override void Apply(Customer owner, int param)
    {
        owner.dealCount = Math.Max(1, owner.dealCount + param);
        LogParam(param);
    }
}
