/*
 * Draws one talent row and reports clicks on it to RoleCreatePanel. Init sets the talent and
 * whether it can be clicked, then Refresh derives look and clickability from the choice and the
 * stars left. While entered, the row listens for star changes, so spending on one talent updates
 * what the others can afford. Init must come before any Refresh, which reads config.
 */
namespace OddsAndEnds.Screens;

/// <summary>One talent: to take or give back in role creation, and only to read during a run.</summary>
public sealed class TalentItem : BaseUIComponent<UI_TalentItem>
{
    private Button btn = null!;
    private bool _canInteract;

    // The pages of controller_status.
    private enum Status { Affordable, Chosen, TooExpensive }

    public TalentConfigItem config { get; private set; } = null!;
    public bool selected { get; private set; }

    /// <summary>
    /// The order matters: a chosen talent stays Chosen even when fewer stars are left than it
    /// costs, so it can still be given back. With 3 stars left, an unchosen talent costing 5 is
    /// TooExpensive and one costing 3 is Affordable.
    /// </summary>
    private Status status =>
        selected || !_canInteract ? Status.Chosen
        : StarData.Instance.curStar < config.cost ? Status.TooExpensive
        : Status.Affordable;

    public override void OnAwake()
    {
        btn = view.gameObject.Get<Button>()!;
        btn.OnClick += Toggle;
    }

    public override void OnEnter() => EventCenter.Instance.AddListener(EventKey.OnStarChange, Refresh);

    public override void OnExit() => EventCenter.Instance.RemoveListener(EventKey.OnStarChange, Refresh);

    public void Init(TalentConfigItem configItem, bool isSelected, bool canInteract)
    {
        (config, _canInteract) = (configItem, canInteract);
        view.txt_desc.Value = config.desc;
        view.txt_cost.SetNumber(config.cost);
        view.img_icon.Sprite = AtlasManager.Instance.GetSprite(AtlasNameDefine.TalentIcon, config.icon);
        Refresh(isSelected);
    }

    public void Refresh(bool isSelected)
    {
        selected = isSelected;
        Refresh();
    }

    public void Refresh()
    {
        view.controller_status.SetSelectedPage((int)status);
        btn.Interactable = _canInteract && status != Status.TooExpensive;
    }

    private void Toggle()
    {
        var panel = UIManager.Instance.GetUI<RoleCreatePanel>()!;
        // Flipped before the panel is told, so a star change raised during that call already
        // redraws this row with its new choice.
        selected = !selected;
        if (selected)
            panel.AddTalent(config);
        else
            panel.RemoveTalent(config);
    }
}
