using com.framework.tree;

namespace OddsAndEnds.Nodes;

/// <summary>Sets or changes the integrity of items, by points or by a percentage of what they have.</summary>
[CreateNodeMenu("Items/SetPropIntegrity")]
public sealed class SetPropIntegrity : PropAction
{
    public StringListVar targets = new();
    public bool isAdd;
    public bool withPercent;
    public IntVar newIntegrity = new();

    public override void OnRunStart()
    {
        foreach (var prop in Resolve(targets.value))
        {
            int integrity = prop.storageData.Integrity;
            int amount = withPercent ? (int)(newIntegrity.value / 100f * integrity) : newIntegrity.value;
            prop.ChangeIntegrity(isAdd ? integrity + amount : amount);
        }
    }
}
