/*
 * Connects the pad's tiles to their screens. OnEnter locks or opens the employee and order tiles
 * by what SystemMgr reports, while the order and talent handlers check again on the click and
 * answer with a notice when there is nothing to open.
 */
namespace OddsAndEnds.Screens;

/// <summary>The owner's pad: the menu of a run.</summary>
public sealed class PadPanel : BasePanel<UI_PadPanel>
{
    public override int order => UIOrderDefine.Middle;

    private static UIManager Ui => UIManager.Instance;

    public override void OnAwake()
    {
        view.btn_store.OnClick += StorePanel.Open;
        view.btn_employeeMgr.OnClick += () => Ui.Push<EmployeeMgrPanel>();
        view.btn_employee.OnClick += () => Ui.Push<EmployeePanel>(0);
        view.btn_order.OnClick += OpenOrders;
        view.btn_talent.OnClick += OpenTalents;
        view.btn_setting.OnClick += () => Ui.Show<SettingPanel>(true);
        view.btn_quit.OnClick += Ui.Pop;
    }

    public override void OnEnter()
    {
        Offer(view.btn_employeeMgr, ESystemType.Employee);
        Offer(view.btn_employee, ESystemType.Employee);
        Offer(view.btn_order, ESystemType.Order);
        view.trans_hint.FollowHintSetting();
        // Set to 1 here and back to 0 in OnExit; without an effect instance the assignment is
        // skipped.
        OtherUiEffect.instance?.padState = 1;
    }

    public override void OnExit() => OtherUiEffect.instance?.padState = 0;

    /// <summary>
    /// Called from OnEnter, so a system that opens while the pad is showing changes its tile on the
    /// next entry. The tile needs a child named "Padlock", which shows exactly when the tile cannot
    /// be clicked.
    /// </summary>
    private static void Offer(Button tile, ESystemType system)
    {
        tile.Interactable = SystemMgr.Instance.CheckSystemOpen(system);
        tile.Owner.Find("Padlock")!.SetActive(!tile.Interactable);
    }

    private static void OpenOrders()
    {
        // An unlocked board may still be empty, which OrderPanel.Open answers with a notice of its
        // own.
        if (OrderData.Instance.isOrderUnlocked)
            OrderPanel.Open();
        else
            Notice.Show(LocalizationId.Notice_SysNotUnlock);
    }

    private static void OpenTalents()
    {
        if (GameData.Instance.curGameInfo.Talents.Count > 0)
            Ui.Push<TalentPanel>();
        else
            Notice.Show(LocalizationId.Notice_HaveNoTalent);
    }
}
