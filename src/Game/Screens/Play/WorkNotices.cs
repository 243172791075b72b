/*
 * Counts orders that can be delivered, new orders, unfilled positions, idle staff and days in
 * debt, and shows one note for each count above zero. The constructor ties the notes' buttons to
 * their screens once, while Refresh only reads the current data and passes every count through
 * Show. The counts do not follow changes by themselves, so Refresh has to be called again after
 * one.
 */
namespace OddsAndEnds.Screens;

/// <summary>The notes that point at what needs attention before the shop opens. Each leads to the screen for it.</summary>
internal sealed class WorkNotices
{
    private readonly UI_GamePanel _view;

    public WorkNotices(UI_GamePanel view)
    {
        _view = view;
        view.btn_notice_orderDeal.OnClick += OrderPanel.Open;
        view.btn_notice_orderNew.OnClick += OrderPanel.Open;
        view.btn_notice_employeeFree.OnClick += StorePanel.Open;
        view.btn_notice_employeeEmpty.OnClick += () => UIManager.Instance.Push<EmployeeMgrPanel>();
        view.btn_notice_debt.OnClick += () => UIManager.Instance.Push<StorePanel>();
    }

    public void Refresh()
    {
        var orders = SystemMgr.Instance.CheckSystemOpen(ESystemType.Order) ? OrderData.Instance.orders : [];
        var unread = orders.Count(order => order.info.Status == EOrderStatus.New);
        Show(_view.txt_notice_orderDeal, LocalizationId.Notice_OrderDeal, orders.Count(CanBeDelivered));
        Show(_view.txt_notice_orderNew, LocalizationId.Notice_OrderNew, unread);

        var hasStaff = SystemMgr.Instance.CheckSystemOpen(ESystemType.Employee);
        var working = EmployeeData.Instance.workingEmployees.Values;
        // Goes negative if more people work than there are open positions; Show hides the note
        // then, as it does for 0.
        var free = EmployeeData.Instance.openPositions - working.Count;
        // Someone without a main skill does not match the pattern and is not counted as idle.
        var idle = working.Count(employee => employee.mainSkill is { operateProp: null });
        Show(_view.txt_notice_employeeEmpty, LocalizationId.Notice_EmployeeEmpty, hasStaff ? free : 0);
        Show(_view.txt_notice_employeeFree, LocalizationId.Notice_EmployeeFree, hasStaff ? idle : 0);

        var game = GameData.Instance;
        var daysAllowed = game.Get(EGameDataType.DebtDayCount);
        Show(_view.txt_notice_debt, LocalizationId.Notice_Debt, game.curGameData.ContinueDebt, daysAllowed);
    }

    /// <summary>
    /// The count applies to both states, since the pattern is tested before the &amp;&amp;. An
    /// order that needs 3 items with 2 suitable ones is left out, even when it is new.
    /// </summary>
    private static bool CanBeDelivered(Order order) =>
        order.info.Status is EOrderStatus.New or EOrderStatus.Normal && order.GetCanSubmitProps().Count >= order.info.NeedAmount;

    private static void Show(Text label, int textId, int count, int limit = 0)
    {
        label.Owner.Parent!.SetActive(count > 0);
        label.Value = ScreenText.Get(textId, count, limit);
    }
}
