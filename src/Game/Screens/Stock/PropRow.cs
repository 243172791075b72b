namespace OddsAndEnds.Screens;

/// <summary>A selectable row of a list of items.</summary>
public abstract class PropRow<TView> : BaseUIComponent<TView> where TView : UIViewBase, new()
{
    private ToggleMember _toggleMember = null!;
    private Image _icon = null!;

    /// <summary>Null while the row lies in its pool.</summary>
    public Prop? prop { get; set; }

    protected bool isSelected => _toggleMember.isOn;

    protected abstract Text nameLabel { get; }

    public override void OnAwake()
    {
        _icon = view.transform.Part<Image>("Frame/Icon");
        _toggleMember = view.transform.Get<ToggleMember>()!;
        _toggleMember.onStatusChange = RefreshStatus;
    }

    public override void OnExit()
    {
        // Deselected, or the next item put in this row would count as looked at.
        prop = null;
        _toggleMember.ChangeStatus(false);
    }

    public void Refresh(Prop shown)
    {
        prop = shown;
        nameLabel.Value = shown.infoConfig.name;
        _icon.LoadIcon(shown.infoConfig.icon);
        RefreshStatus();
    }

    public abstract void RefreshStatus();
}
