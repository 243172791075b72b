using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Adds to or sets a number that is saved under a key.</summary>
[CreateNodeMenu("Run/ChangeCustomGameData")]
public sealed class ChangeCustomGameData : Action
{
    public StringVar dataKey = new();
    public BoolVar isAdd = new();
    public IntVar operateValue = new();

    public override void OnRunStart()
    {
        string key = dataKey.value ?? "";
        int start = isAdd.value ? GameData.Instance.GetCustomData(key) : 0;
        GameData.Instance.SetCustomData(key, start + operateValue.value);
    }
}
