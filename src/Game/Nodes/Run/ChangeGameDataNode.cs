using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Adds to one of the snapshot's tuning values.</summary>
[CreateNodeMenu("Run/ChangeGameDataNode")]
public sealed class ChangeGameDataNode : Action
{
    public EGameDataType gameDataType;
    public IntVar operateValue = new();

    public override void OnRunStart() => GameData.Instance.Add(gameDataType, operateValue.value);
}
