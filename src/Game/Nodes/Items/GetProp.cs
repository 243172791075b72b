using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Lists the uids of the stock items that meet all conditions; a count of 0 takes them all.</summary>
[CreateNodeMenu("Items/GetProp")]
public sealed class GetProp : Action
{
    public IntVar count = new();
    public List<PropGetCondition> conditions = [];
    public StringListVar uidResult = new();

    public override void OnRunStart()
    {
        var found = conditions.Count == 0 ? StoreData.Instance.storeProps : StoreData.Instance.GetProp(conditions);
        uidResult.value.Clear();
        uidResult.value.AddRange(found.Take(count.value > 0 ? count.value : int.MaxValue).Select(prop => prop.storageData.Uid));
    }
}
