/*
 * Registers the actors, opens the dialog panel and resumes the tree on the OnDialogPanelLoaded
 * event; OnRunEnd removes the listener.
 */
using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Opens a scene, and waits until its actors are on stage.</summary>
[CreateNodeMenu("Dialog/ShowDialogPanel")]
public sealed class ShowDialogPanel : Action
{
    public IntListVar showActor = new();

    public override void OnRunStart()
    {
        DialogData.Instance.AddActors(showActor.value);
        EventCenter.Instance.AddListener(EventKey.OnDialogPanelLoaded, OnDialogLoaded);
        // Without bundles the node succeeds at once, and OnDialogLoaded then ignores the event.
        status = AssetManager.Instance.useBundle ? ENodeStatus.Running : ENodeStatus.Success;
        // A skip still on from an earlier scene must not run through this one.
        DialogData.Instance.autoRun = false;
        UIManager.Instance.Show<DialogPanel>(null, forceShow: true);
    }

    public override void OnRunEnd() => EventCenter.Instance.RemoveListener(EventKey.OnDialogPanelLoaded, OnDialogLoaded);

    private void OnDialogLoaded()
    {
        if (status != ENodeStatus.Running)
            return;

        CLogger.Log("OnDialogLoaded........");
        Resume();
    }
}
