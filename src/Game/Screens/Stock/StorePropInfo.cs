/*
 * Adds the description, the completed skills and the staff's skill buttons to the shared item
 * block. OnEnter deals the skills out to the buttons, and Refresh then sets each button's state
 * for the shown item. Because Refresh is an override, a change event caught by the base class
 * arrives here too, so the page switches between options and working mark when the item's lock
 * changes.
 */
namespace OddsAndEnds.Screens;

/// <summary>The stock screen's page about the selected item, with the work that the staff can do on it.</summary>
public sealed class StorePropInfo : PropInfoBlock<UI_StorePropInfo>
{
    private List<SkillOptionButton> _optionButtons = [];
    private ItemList<CompleteSkillItem>? _completeItems;

    public override void OnAwake()
    {
        base.OnAwake();
        _optionButtons = view.root_options.BindChildren<SkillOptionButton>();
    }

    /// <summary>Gives each working employee's item skill a button, and locks the rest.</summary>
    public override void OnEnter()
    {
        // An employee without a main skill yields null, which the pattern drops along with skills
        // that are not for items.
        var skills = EmployeeData.Instance.workingEmployees.Values
            .Select(employee => employee.mainSkill?.config)
            .Where(skill => skill is { forProp: true })
            .ToList();
        // With two skills and four buttons, buttons 0 and 1 get a skill, while 2 and 3 get null
        // and are locked. Skills beyond the last button are not offered.
        for (var i = 0; i < _optionButtons.Count; i++)
        {
            _optionButtons[i].Init(skills.ElementAtOrDefault(i));
            _optionButtons[i].SetSkillLock(i >= skills.Count);
        }
    }

    public override void OnDestroy()
    {
        _optionButtons.ForEach(button => button.OnDestroy());
        _completeItems = null;
        view.img_workingIcon.ClearIcon();
        base.OnDestroy();
    }

    /// <summary>Lends the block the icons of completed skills. Their owner disposes of them.</summary>
    public void SetPool(ItemList<CompleteSkillItem> pool) => _completeItems = pool;

    public override void Refresh(Prop prop)
    {
        base.Refresh(prop);
        view.txt_detail.Value = prop.infoConfig.desc;
        _completeItems?.Fill(view.root_completeTag, prop.storageData.CompleteSkills, (icon, skillId) => icon.Init(skillId));

        view.root_options.SetActive(!prop.isLocked);
        view.trans_working.SetActive(prop.isLocked);
        // A locked item hides the options, so their state is worked out only for an unlocked one.
        if (prop.isLocked)
            view.img_workingIcon.LoadSkillIcon(ConfigManager.Instance.skillConfig.GetItem(prop.optSkillId)?.workingIcon);
        else
            RefreshOptions(prop);
    }

    /// <summary>
    /// Called from the base OnAwake. The arguments go by position and several share a type, so a
    /// swapped pair would still compile.
    /// </summary>
    protected override Controls GetControls() => new(
        view.img_icon,
        view.controller_integrity,
        view.img_integrity,
        view.txt_intgrity,
        view.txt_buyCost,
        view.controller_estimate,
        view.txt_estimate,
        view.root_tags);

    protected override void LoadPicture(string icon) => view.img_icon.LoadSkillIcon(icon, nativeSize: true);

    private void RefreshOptions(Prop prop)
    {
        foreach (var button in _optionButtons)
        {
            // Set on buttons without a skill too; these stay locked by OnEnter and are given no
            // item.
            button.SetShowStatus(GameData.Instance.status != EGameStatus.Game);
            if (button.config is { } skill)
                button.RefreshStatus(prop, isOver: prop.storageData.CompleteSkills.Contains(skill.id));
        }
    }
}
