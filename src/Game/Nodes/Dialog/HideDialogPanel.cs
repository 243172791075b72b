/*
 * Keeps the node running until the panel's closing animation calls OnHidden, which clears the
 * dialog data before the tree resumes. Without an active panel, both happen at once.
 */
using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Closes the scene, and waits for its animation.</summary>
[CreateNodeMenu("Dialog/HideDialogPanel")]
public sealed class HideDialogPanel : Action
{
    public override void OnRunStart()
    {
        status = ENodeStatus.Running;
        if (UIManager.Instance.GetUI<DialogPanel>() is { activeSelf: true } panel)
            panel.HideWithAnim(OnHidden);
        else
            OnHidden();
    }

    private void OnHidden()
    {
        DialogData.Instance.ClearData();
        Resume();
    }
}
