using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Opens a screen, and is running until an update finds its view loaded.</summary>
public class ShowPanel<T> : Action where T : BasePanel, new()
{
    public bool isPush;

    /// <summary>The screen's data is this variable itself, not its value. A pushed screen gets none.</summary>
    public DynamicVar data = new();

    private T? _panel;

    public override void OnRunStart()
    {
        _panel = isPush ? UIManager.Instance.Push<T>() : UIManager.Instance.Show<T>(data);
        status = ENodeStatus.Running;
    }

    public override void OnUpdate() => status = _panel switch
    {
        null => ENodeStatus.Failure,
        { view.isLoaded: true } => ENodeStatus.Success,
        _ => ENodeStatus.Running,
    };

    public override void OnRunEnd() => _panel = null;
}
