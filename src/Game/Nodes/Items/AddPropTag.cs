using com.framework.tree;

namespace OddsAndEnds.Nodes;

/// <summary>Adds a tag to items, or raises it: a given one, or one drawn from a random group.</summary>
[CreateNodeMenu("Items/AddPropTag")]
public sealed class AddPropTag : PropAction
{
    public StringListVar targets = new();
    public IntVar groupId = new();
    public IntVar tagId = new();
    public IntVar tagLevel = new();

    public override void OnRunStart()
    {
        foreach (var prop in Resolve(targets.value))
        {
            if (groupId.value > 0)
                prop.AddTagByGroup(groupId.value, Chance.Source.Next(), 1);
            else
                prop.AddTag(tagId.value, tagLevel.value);
        }
    }
}
