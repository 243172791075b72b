using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Reports the end of an event tree, so that whatever waits for it goes on.</summary>
[CreateNodeMenu("Flow/OnAIRunOver")]
public sealed class OnAIRunOver : Action
{
    public override void OnRunStart() => (_aiRunner.entity as AIEntity)?.OnAIRunOver();
}
