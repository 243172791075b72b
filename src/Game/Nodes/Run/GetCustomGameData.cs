using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Reads the number saved under a key; 0 when there is none.</summary>
[CreateNodeMenu("Run/GetCustomGameData")]
public sealed class GetCustomGameData : Action
{
    public StringVar dataKey = new();
    public IntVar result = new();

    public override void OnRunStart() => result.value = GameData.Instance.GetCustomData(dataKey.value ?? "");
}
