using com.framework.tree;

namespace OddsAndEnds.Nodes;

/// <summary>Closes the top screen of the stack.</summary>
[CreateNodeMenu("Screens/PopUI")]
public sealed class PopUI : Node
{
    public override void OnRunStart() => UIManager.Instance.Pop();
}
