/*
 * Fills a set of controls from one item, and fills them again when that item is announced as
 * changed. A subclass names the controls through GetControls and loads the picture through
 * LoadPicture. OnAwake collects the controls and the tag slots, so it has to run before Refresh.
 * Refresh remembers the item, and the change listener compares against it, so news of other items
 * is passed over.
 */
namespace OddsAndEnds.Screens;

/// <summary>Shows an item's picture, condition, prices and tags, and follows its changes.</summary>
public abstract class PropInfoBlock<TView> : BaseUIComponent<TView> where TView : UIViewBase, new()
{
    private Controls _controls = null!;
    private List<StorePropTag> _tags = [];
    private Text _name = null!;
    private Prop? _prop;

    public override void OnAwake()
    {
        _controls = GetControls();
        _tags = _controls.Tags.BindChildren<StorePropTag>();
        _name = view.transform.Part<Text>("Name");
        EventCenter.Instance.AddListener<Prop>(EventKey.OnPropInfoChange, OnPropInfoChange);
    }

    public override void OnExit() => TipsMgr.Instance.HideTips();

    public override void OnDestroy()
    {
        _controls.Icon.ClearIcon();
        EventCenter.Instance.RemoveListener<Prop>(EventKey.OnPropInfoChange, OnPropInfoChange);
    }

    public virtual void Refresh(Prop prop)
    {
        _prop = prop;
        var record = prop.storageData;
        _name.Value = prop.infoConfig.name;
        LoadPicture(prop.infoConfig.icon);

        _controls.Integrity.SetPercent(record.Integrity);
        // The record counts in percent while the bar fills from 0 to 1: 75 becomes 0.75.
        _controls.IntegrityBar.FillAmount = record.Integrity / 100f;
        _controls.IntegrityLook.SetGrade(record.Integrity);

        _controls.BuyCost.SetNumber(record.BuyPrice);
        _controls.Estimate.SetNumber(prop.showPrice);

        // The pages are a gain, break-even and a loss.
        _controls.EstimateLook.SetSelectedPage(1 - prop.showPrice.CompareTo(record.BuyPrice));

        // Slots past the last tag get null and hide themselves; tags past the last slot are not
        // shown.
        var shown = prop.GetOperatePropTags();
        for (var i = 0; i < _tags.Count; i++)
            _tags[i].Refresh(shown.ElementAtOrDefault(i));
    }

    protected abstract Controls GetControls();

    protected abstract void LoadPicture(string icon);

    private void OnPropInfoChange(Prop changed)
    {
        // A hidden block ignores the change and keeps its old values until Refresh is called
        // again.
        if (changed == _prop && view.gameObject.ActiveInHierarchy)
            Refresh(changed);
    }

    protected sealed record Controls(
        Image Icon,
        Controller IntegrityLook,
        Image IntegrityBar,
        Text Integrity,
        Text BuyCost,
        Controller EstimateLook,
        Text Estimate,
        SceneObject Tags);
}
