using com.framework.tree;

namespace OddsAndEnds.Nodes;

/// <summary>Takes random items out of the stock for nothing: of a list, else of a kind, else of a group, else any.</summary>
[CreateNodeMenu("Items/RemoveProp")]
public sealed class RemoveProp : PropAction
{
    public StringListVar targets = new();
    public IntVar propId = new();
    public IntVar groupId = new();
    public IntVar removeCount = new();
    public BoolVar canRemoveLock = new();

    public override void OnRunStart()
    {
        var candidates = Candidates().Where(prop => canRemoveLock.value || !prop.isLocked).ToList();
        foreach (var prop in candidates.GetRanItems(removeCount.value))
            StoreData.Instance.SellProp(prop, 0);
    }

    private IEnumerable<Prop> Candidates()
    {
        var stock = StoreData.Instance.storeProps;
        if (targets.value is { Count: > 0 })
            return Resolve(targets.value);
        if (propId.value > 0)
            return stock.Where(prop => prop.config.id == propId.value);
        if (groupId.value <= 0)
            return stock;

        var members = Rows.GroupMembers(groupId.value);
        return stock.Where(prop => members.Contains(prop.config.id));
    }
}
