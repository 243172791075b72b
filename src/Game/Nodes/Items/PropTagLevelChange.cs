using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Changes the level of some random shown tags or, with a count of 0, of the tags chosen for the work.</summary>
[CreateNodeMenu("Items/PropTagLevelChange")]
public sealed class PropTagLevelChange : Action
{
    public IntVar checkType = new();
    public IntVar checkGroup = new();
    public IntVar ranCount = new();
    public IntVar changeLevel = new();

    public override void OnRunStart()
    {
        var tags = ranCount.value > 0
            ? (_aiRunner.entity as IGetRanCountPropTag)?.GetOperatePropTag(ranCount.value, checkType.value, checkGroup.value)
            : (_aiRunner.entity as IGetPropTags)?.GetOperatePropTags();
        foreach (var tag in tags?.ToList() ?? [])
            tag.AddLevel(changeLevel.value);
    }
}
