/*
 * Copies CurDay into resultValue as the node starts, so curGameData must be set by then.
 */
using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Reads today's day number.</summary>
[CreateNodeMenu("Run/GetDate")]
public sealed class GetDate : Action
{
    public IntVar resultValue = new();

    public override void OnRunStart() => resultValue.value = GameData.Instance.curGameData!.CurDay;
}
