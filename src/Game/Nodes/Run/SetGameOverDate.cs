using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Ends the run after a day's settlement; 0 or less cancels that.</summary>
[CreateNodeMenu("Run/SetGameOverDate")]
public sealed class SetGameOverDate : Action
{
    public IntVar overDate = new();

    public override void OnRunStart() => GameData.Instance.curGameData!.GameOverDate = overDate.value;
}
