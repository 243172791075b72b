using com.framework.tree;

namespace OddsAndEnds.Nodes;

/// <summary>On a trait's tree, whether the customer came to sell.</summary>
[CreateNodeMenu("Customers/IsSeller")]
public sealed class IsSeller : Condition
{
    public override bool CheckResult() => _aiRunner.entity is CustomerTag { owner.customerType: ECustomerType.Seller };
}
