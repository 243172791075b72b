using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Runs another tree on the game's event entity, and may wait for its end.</summary>
[CreateNodeMenu("Flow/DoAIOnce")]
public sealed class DoAIOnce : Action
{
    public string aiResName = "";
    public BoolVar waitOver = new();

    public override void OnRunStart()
    {
        bool waits = waitOver.value;
        status = waits ? ENodeStatus.Running : ENodeStatus.Success;
        GameData.Instance.aiEntity.DoAIOnce(aiResName, waits ? Resume : null);
    }
}
