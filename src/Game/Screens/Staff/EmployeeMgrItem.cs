/*
 * Shows one position as locked, empty or occupied, and opens the exchange page for it. The owning
 * panel calls Init with the position's index, and everything else looks the employee up through
 * that index, so no reference to an employee goes stale here.
 */
namespace OddsAndEnds.Screens;

/// <summary>One working position.</summary>
public sealed class EmployeeMgrItem : BaseUIComponent<UI_EmployeeMgrItem>
{
    private const int OccupiedPage = 0;
    private const int EmptyPage = 1;
    private const int LockedPage = 2;

    private int _index;

    public Employee? curEmployee => EmployeeData.Instance.GetWorkingEmployee(_index);

    public override void OnAwake()
    {
        view.btn_lock.OnClick += () => Notice.Show(LocalizationId.Notice_EmployeePosLock);
        view.btn_add.OnClick += OpenExchangePage;
        view.btn_exchange.OnClick += OpenExchangePage;
    }

    public void Init(bool isLock, int index)
    {
        // Stored first, because curEmployee looks up by it in the lines below.
        _index = index;
        view.controller_status.SetSelectedPage(isLock ? LockedPage : curEmployee is null ? EmptyPage : OccupiedPage);
        if (isLock || curEmployee is not { } employee)
            return;

        view.img_icon.LoadSkillIcon(employee.config.resultIcon);
        view.transform.Part<Text>("trans_buttons/Plate/Name").Value = employee.actorConfig.name;

        // Null when the employee has no main skill or no item in work; both show page 0.
        var work = employee.mainSkill?.operateProp;
        view.transform.Part<Controller>("trans_buttons/Work").SetSelectedPage(work is null ? 0 : 1);
        view.transform.Part<Image>("trans_buttons/Work/Busy/Goods").LoadIcon(work?.infoConfig.icon);
    }

    /// <summary>
    /// Refuses while the status is Game, and when the employee here has an item in work, so neither
    /// case reaches the page where the post could be freed.
    /// </summary>
    private void OpenExchangePage()
    {
        if (GameData.Instance.status == EGameStatus.Game)
            Notice.Show(LocalizationId.Notice_CannotOperateWhenOpen);
        else if (curEmployee is { mainSkill.operateProp: not null } busy)
            Notice.Show(LocalizationId.EmployeeBusy, busy.actorConfig.name);
        else
            UIManager.Instance.GetUI<EmployeeMgrPanel>()?.ShowExchangePage(_index);
    }
}
