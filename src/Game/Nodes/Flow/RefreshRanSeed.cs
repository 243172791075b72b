using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Draws a fresh seed, which is above 0.</summary>
[CreateNodeMenu("Flow/RefreshRanSeed")]
public sealed class RefreshRanSeed : Action
{
    public IntVar saveVar = new();

    public override void OnRunStart() => saveVar.value = RandomUtil.GetRanValue(1, int.MaxValue, isSimulate: false);
}
