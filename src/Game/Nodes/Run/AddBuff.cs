using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Adds a buff that lasts a number of closings.</summary>
[CreateNodeMenu("Run/AddBuff")]
public sealed class AddBuff : Action
{
    public IntVar buffId = new();
    public IntVar duration = new();

    public override void OnRunStart() => GameData.Instance.AddBuff(buffId.value, duration.value);
}
