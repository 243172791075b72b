using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Queues a customer for a day. Today's customers are already laid out, so today does nothing.</summary>
[CreateNodeMenu("Customers/AddCustomer")]
public sealed class AddCustomer : Action
{
    public ECustomerType customerType;
    public IntVar customerId = new();
    public IntVar date = new();

    public override void OnRunStart()
    {
        if (date.value != GameData.Instance.curGameData!.CurDay)
            GameData.Instance.AddAddedCustomer(customerId.value, customerType, date.value);
    }
}
