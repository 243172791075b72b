/*
 * Shows one employee as seen from a chosen position and lets a click assign or free them.
 * RefreshStatus works out which of four pages applies and selects it on the status controller;
 * OnClick then reads that page back as the state to act on. RefreshStatus must therefore run after
 * a change of roster or position, or a click would act on an outdated page.
 */
namespace OddsAndEnds.Screens;

/// <summary>One employee on the exchange page.</summary>
public sealed class EmployeeChangeItem : BaseUIComponent<UI_EmployeeChangeItem>
{
    /// <summary>
    /// These numbers are the page indexes of the status controller, so they must match the order of
    /// its pages.
    /// </summary>
    private const int FreePage = 0;
    private const int HerePage = 1;
    private const int ForbiddenPage = 2;
    private const int ElsewherePage = 3;
    private const int NoPosition = -1;

    public Employee employee { get; private set; } = null!;

    /// <summary>Where the employee works; -1 for nowhere.</summary>
    public int myPos { get; private set; } = NoPosition;

    /// <summary>The position that the page is about.</summary>
    public int checkPos { get; private set; }

    private static EmployeeData Staff => EmployeeData.Instance;

    public override void OnAwake() => view.gameObject.Get<Button>()!.OnClick += OnClick;

    /// <summary>
    /// Fills in what does not depend on a position. Without a main skill, the trade falls back to
    /// the role's name.
    /// </summary>
    public void Init(Employee employee)
    {
        this.employee = employee;
        view.img_icon.LoadSkillIcon(employee.mainSkill?.config.sucIcon);
        view.transform.Part<Image>("Portrait/Head").LoadHead(employee.actorConfig);
        view.transform.Part<Text>("Name").Value = employee.actorConfig.name;
        view.transform.Part<Text>("Trade").Value = employee.mainSkill?.config.desc ?? employee.config.roleName;
    }

    public void RefreshStatus(int showIndex)
    {
        // The roster is rebuilt with every snapshot, so only the id lasts.
        int id = employee.config.id;
        // If the roster no longer has the id, the employee already held is kept, so the row still
        // has something to show.
        Init(Staff.GetEmployee(id) ?? employee);
        view.transform.Part<Text>("Pay/Wage").SetNumber(employee.GetSalary());

        (myPos, checkPos) = (NoPosition, showIndex);
        // Tested before the search for a post, so a forbidden employee keeps myPos at -1 even when
        // a position still lists them.
        if (GameData.Instance.CheckEmployeeForbidden(id))
        {
            view.controller_status.SetSelectedPage(ForbiddenPage);
            return;
        }

        // The default has to be given, because 0 is a real position and would otherwise also mean
        // nowhere.
        myPos = Staff.workingEmployees
            .Where(post => post.Value.config.id == id)
            .Select(post => post.Key)
            .FirstOrDefault(NoPosition);
        // With checkPos 2, someone at 2 gets HerePage, someone at 0 ElsewherePage, and someone
        // without a post FreePage.
        view.controller_status.SetSelectedPage(myPos == NoPosition ? FreePage : myPos == checkPos ? HerePage : ElsewherePage);
    }

    private void OnClick()
    {
        switch (view.controller_status.selectedPage)
        {
            case FreePage:
                Staff.AddWorkingEmployee(checkPos, employee.config.id);
                break;
            case HerePage:
                Staff.RemoveWorkingEmployee(checkPos);
                break;
            case ForbiddenPage:
                Notice.Show(LocalizationId.Notice_EmployeeForbidden);
                break;
            case ElsewherePage:
                Notice.Show(LocalizationId.Notice_EmployeeOtherPos);
                break;
        }
    }
}
