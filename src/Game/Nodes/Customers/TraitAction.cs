using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>An action of a trait's tree that changes the customer who has the trait. On other trees it does nothing.</summary>
public abstract class TraitAction : Action
{
    public sealed override void OnRunStart()
    {
        if (_aiRunner.entity is CustomerTag trait)
            Apply(trait.owner, trait.GetAIParam());
    }

    protected static void LogParam(int param) => CLogger.Log("npc tag init chat count:{0}", param);

    /// <param name="param">The trait's parameter at its level.</param>
    protected abstract void Apply(Customer owner, int param);
}
