/*
 * Holds the row list and the drawing helpers for panels that show an owner with talents. The list
 * follows the panel's life: Prepare starts it and passes on the ready callback, leaving the panel
 * clears it, and destroying the panel disposes of it. Subclasses supply the talents and decide
 * through a callback how each row is set up.
 */
namespace OddsAndEnds.Screens;

/// <summary>What role creation and a run's talent list share: an owner on the left, and talent rows on the right.</summary>
public abstract class TalentSheet<TView> : BasePanel<TView> where TView : UIViewBase, new()
{
    protected ItemList<TalentItem> items { get; } = new("TalentItem");

    public override void OnExit() => items.Clear();

    public override void OnDestroy() => items.Dispose();

    protected override void Prepare(Action onReady) => items.Init(onReady);

    protected static string StarText(int left, int total) => StringHelper.Format("{0}/{1}", left, total);

    protected void ShowOwner(SceneObject stand, ActorConfigItem? actor)
    {
        // Without an actor the old model is cleared, or the previous owner would stay on the
        // stand.
        if (actor is null)
            stand.ClearModel();
        else
            stand.LoadModel(actor.model);
        view.gameObject.Part<Text>("Owner/Name/Label").Value = actor?.name ?? "";
        view.gameObject.Part<Text>("Owner/Story").Value = actor?.desc ?? "";
    }

    protected void ShowTalents(SceneObject list, IEnumerable<TalentConfigItem> talents, Action<TalentItem, TalentConfigItem> init)
    {
        items.Fill(list, talents, init);
        list.ScrollToTop();
    }
}
