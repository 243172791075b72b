/*
 * Ties a button to a skill and an item, and opens the question whether to start the work. Init
 * sets the skill and RefreshStatus the item; the lock, the time of day and the "already used" flag
 * are stored separately, and each setter redraws from all three, so their order does not matter. A
 * click looks up the employee and leads to SkillOptTipsPanel.
 */
namespace OddsAndEnds.Screens;

/// <summary>Offers one employee's work on the item that the stock screen shows.</summary>
public sealed class SkillOptionButton : BaseUIComponent<UI_SkillOptionButton>
{
    private ButtonEx _btn = null!;
    private Text _label = null!;
    private bool _locked;
    private bool _isShow = true;
    private bool _isOver;

    public SkillConfigItem? config { get; private set; }

    public Prop? targetProp { get; private set; }

    public override void OnAwake()
    {
        _label = view.transform.Part<Text>("Label");
        _btn = view.transform.Get<ButtonEx>()!;
        _btn.OnClick += OfferWork;
    }

    public override void OnDestroy() => view.img_icon.ClearIcon();

    /// <summary>
    /// Null means no employee for this button: the label falls back to a general text, and
    /// OfferWork returns early.
    /// </summary>
    public void Init(SkillConfigItem? configItem)
    {
        config = configItem;
        view.img_icon.LoadSkillIcon(config?.icon);
        _label.Value = config?.name ?? LocalizationMgr.Instance.GetLabel("Stock.noStaff");
    }

    /// <param name="isOver">The skill has been used on this item already.</param>
    public void RefreshStatus(Prop prop, bool isOver)
    {
        (targetProp, _isOver) = (prop, isOver);
        RefreshLook();
    }

    /// <summary>A locked button has no employee behind it.</summary>
    public void SetSkillLock(bool locked)
    {
        _locked = locked;
        RefreshLook();
    }

    /// <summary>Whether work may be started at this time of day.</summary>
    public void SetShowStatus(bool show)
    {
        _isShow = show;
        RefreshLook();
    }

    private void RefreshLook()
    {
        // A used skill shows no lock but takes no clicks; the other two conditions do both.
        view.trans_lock.SetActive(!_isShow || _locked);
        _btn.interactable = _isShow && !_locked && !_isOver;
    }

    private void OfferWork()
    {
        if (config is not { id: var skillId } || targetProp is not { } prop)
            return;
        // Looked up at the click. Without an owner, the skill or its ai, nothing happens.
        if (EmployeeData.Instance.GetSkillOwner(skillId)?.GetSkill(skillId) is not { ai: not null } skill)
            return;

        if (skill.GetOperateProp() is not null)
            Notice.Show(LocalizationId.EmployeeBusy, skill.owner.actorConfig.name);
        else
            UIManager.Instance.Show<SkillOptTipsPanel>(new SkillOptTipsData(skill, StartWork));

        // Keeps the skill and item of the click, even if the button is given another item before
        // the answer.
        void StartWork() => EmployeeData.Instance.StartOperate(skillId, prop, null);
    }
}
