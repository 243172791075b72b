using com.framework.tree;

namespace OddsAndEnds.Nodes;

/// <summary>Hides a screen, if it was ever opened.</summary>
public class HidePanel<T> : Node where T : BasePanel
{
    /// <summary>Has no effect: the stack is left as it is.</summary>
    public string isPush = "";

    public override void OnRunStart() => UIManager.Instance.Hide<T>();
}
