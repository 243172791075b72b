/*
 * Shows the profile of the employee whose head is selected. OnEnter fills the heads and selects
 * one; the role toggles report to ShowRole, which stores the id and calls Refresh to draw the
 * texts, model, skills and story pages. The description toggles report to ShowStory, which reads
 * the same stored id. Only the id is kept, so Refresh can be called again at any time, as the
 * skill window does after a level is bought.
 */
namespace OddsAndEnds.Screens;

/// <summary>One employee's profile: figure, skills and story. Its data is an employee id, or 0 for the first.</summary>
public sealed class EmployeePanel : BasePanel<UI_EmployeePanel>
{
    /// <summary>
    /// Two total levels open one further story page.
    /// </summary>
    private const int LevelsPerStoryPage = 2;
    private const int LastStoryPage = 4;

    private List<EmployeeRoleButton> _roleButtons = [];
    private List<EmployeeSkillButton> _skillButtons = [];
    private ToggleControl _descToggleControl = null!;
    private ToggleControl _roleToggleControl = null!;
    /// <summary>
    /// Has to be set before Refresh or ShowStory runs, because both find their employee through it.
    /// </summary>
    private int _curEmployeeId;

    public override int order => UIOrderDefine.Middle;

    // Looked up each time, because a day can end, and the roster be rebuilt, while the screen is open.
    private Employee? curEmployee => EmployeeData.Instance.GetEmployee(_curEmployeeId);

    public override void OnAwake()
    {
        _descToggleControl = view.root_descPage.Get<ToggleControl>()!;
        _descToggleControl.onChanged = ShowStory;
        _descToggleControl.Refresh(withIndex: false);
        _roleToggleControl = view.root_roleButtons.Get<ToggleControl>()!;
        _roleToggleControl.onChanged = ShowRole;

        _roleButtons = view.root_roleButtons.BindChildren<EmployeeRoleButton>();
        _skillButtons = view.root_skillButtons.BindChildren<EmployeeSkillButton>();
        view.btn_back.OnClick += UIManager.Instance.Pop;
    }

    /// <summary>
    /// Heads are filled before one is selected, because ShowRole takes the id from the button.
    /// </summary>
    public override void OnEnter()
    {
        var employees = EmployeeData.Instance.employees;
        foreach (var (i, button) in _roleButtons.Index())
        {
            button.view.gameObject.SetActive(i < employees.Count);
            if (i < employees.Count)
                button.Init(employees.GetAt(i).Value);
        }
        _roleToggleControl.Refresh(withIndex: false);

        // Gives -1 when the data is no int or no button has that id; the next line turns that into
        // the first head.
        int index = _roleButtons.FindIndex(button => data is int id && button.employeeData?.config.id == id);
        _roleToggleControl.ChangeIndex(Math.Max(0, index));
    }

    public override void OnLanguageChange() => Refresh();

    public void Refresh()
    {
        // Leaves the screen as it was when the roster has no such id.
        if (curEmployee is not { } employee)
            return;

        view.txt_name.Value = employee.actorConfig.name;
        view.txt_role.Value = employee.config.roleName;
        view.txt_roleLevel.SetLevel(employee.totalLevel);
        view.txt_rent.SetNumber(employee.GetSalary());
        ShowModel(employee.actorConfig.model);
        ShowSkills(employee);
        ShowStoryPages(employee);
    }

    private void ShowRole(int index)
    {
        _curEmployeeId = _roleButtons[index].employeeData?.config.id ?? 0;
        Refresh();
    }

    private void ShowModel(string name) => view.trans_model.LoadModel(name, model =>
    {
        if (model is null)
            CLogger.Log(ELoggerLevel.Error, "employee model load fail: " + name);
    });

    private void ShowSkills(Employee employee)
    {
        // A forbidden employee gets the notice in place of the skills. The buttons are not
        // refilled then, only hidden with their root.
        bool isForbidden = GameData.Instance.CheckEmployeeForbidden(employee.config.id);
        view.trans_forbidden.SetActive(isForbidden);
        view.root_skillButtons.SetActive(!isForbidden);
        view.transform.Part<Text>("Panel/RoleInfo/SkillsNote").SetActive(!isForbidden);
        if (isForbidden)
            return;

        // Spare buttons are hidden. Skills beyond the last button are not shown, only reported in
        // the log below.
        var skills = employee.skills;
        foreach (var (i, button) in _skillButtons.Index())
        {
            button.view.gameObject.SetActive(i < skills.Count);
            if (i < skills.Count)
                button.Init(skills.GetAt(i).Value);
        }
        if (skills.Count > _skillButtons.Count)
            CLogger.Log(ELoggerLevel.Error, "Skill Count Error！");
    }

    private void ShowStoryPages(Employee employee)
    {
        // Whole-number division: level 0 or 1 opens page 0 only, level 5 gives 2 and opens pages 0
        // to 2, and from level 8 the result stays at 4.
        int unlocked = Math.Min(LastStoryPage, employee.totalLevel / LevelsPerStoryPage);
        foreach (var (i, page) in view.root_descPage.Children.Index())
        {
            bool isOpen = i <= unlocked;
            // Both the button and the toggle member are set, so a locked page is closed to each of
            // them. Child 0 is the open look and child 1 the locked one.
            page.Get<Button>()!.Interactable = isOpen;
            page.Get<ToggleMember>()!.interactable = isOpen;
            page.Children[0].SetActive(isOpen);
            page.Children[1].SetActive(!isOpen);
        }
        // Every Refresh goes back to the first story page, the one page that is open at any level,
        // so a page locked for this employee cannot stay selected.
        _descToggleControl.ChangeIndex(0);
    }

    /// <summary>
    /// A page without a text is logged and shown empty, so the previous story does not remain. The
    /// scroll position is reset for the new text.
    /// </summary>
    private void ShowStory(int page)
    {
        if (curEmployee is not { config.desc: var story })
            return;

        if (page >= story.Count)
            CLogger.Log(ELoggerLevel.Error, "employee story count error!");
        view.txt_story.Value = story.ElementAtOrDefault(page) ?? "";
        view.txt_story.Owner.ScrollToTop();
    }
}
