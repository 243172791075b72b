using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Draws a number. The maximum is included without a seed, and excluded with one.</summary>
[CreateNodeMenu("Flow/IntRandom")]
public sealed class IntRandom : Action
{
    public IntVar seed = new();
    public IntVar minValue = new();
    public IntVar maxValue = new();
    public IntVar storeResult = new();

    public override void OnRunStart() => storeResult.value = seed.value > 0
        ? RandomUtil.GetRanValue(seed.value, minValue.value, maxValue.value)
        : RandomUtil.GetRanValue(minValue.value, Saturating.Add(maxValue.value, 1), isSimulate: false);
}
