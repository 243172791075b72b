using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>An action on items that are named by their uids.</summary>
public abstract class PropAction : Action
{
    /// <summary>The stock items of these uids; with no uids, the item of the tag or skill whose tree this is.</summary>
    protected List<Prop> Resolve(IReadOnlyList<string>? uids)
    {
        if (uids is { Count: > 0 })
            return [.. uids.Select(uid => StoreData.Instance.GetProp(uid)).OfType<Prop>()];
        return (_aiRunner.entity as IAIGetProp)?.GetOperateProp() is { } current ? [current] : [];
    }
}
