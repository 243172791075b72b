using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Gives the shop items of one kind, or drawn from a random group. The draws do not come from the save.</summary>
[CreateNodeMenu("Items/AddProp")]
public sealed class AddProp : Action
{
    public IntVar propId = new();
    public IntVar groupId = new();
    public IntVar count = new();

    public override void OnRunStart()
    {
        foreach (int id in PickIds())
        {
            if (StoreData.Instance.CreateProp(id, Chance.Source.Next(), "") is { } prop)
                StoreData.Instance.BuyProp(prop, 0);
        }
    }

    private IEnumerable<int> PickIds()
    {
        if (propId.value > 0)
            return Enumerable.Repeat(propId.value, Math.Max(0, count.value));
        if (ConfigManager.Instance.groupRandomConfig.GetItem(groupId.value) is { } group)
            return RandomUtil.RanByConfig(group, Chance.Source.Next(), count.value, false, false);

        CLogger.Log(ELoggerLevel.Error, "prop randomGroup config can not been found{0}", groupId.value);
        return [];
    }
}
