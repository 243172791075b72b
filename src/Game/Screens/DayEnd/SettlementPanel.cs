/*
 * Fills the day's balance sheet from SettlementData and the other game data each time the panel is
 * entered. OnAwake must have run first, since it binds the rows that OnEnter addresses by index.
 * Entering also stores the dispatch tasks through JsomManage, and the button then hands control to
 * GameManager.
 */
namespace OddsAndEnds.Screens;

/// <summary>The day's balance sheet, presented by the accountant.</summary>
public sealed class SettlementPanel : BasePanel<UI_SettlementPanel>
{
    private const int PresenterId = 1002;

    private List<UI_SettlementItem> _items = [];

    public override int order => UIOrderDefine.ChildWindow;

    public override void OnAwake()
    {
        _items = [.. view.root_items.Children.Select(UIViewBase.CreateInstance<UI_SettlementItem>)];
        view.btn_nextDay.OnClick += GameManager.Instance.OnSettlementOver;
    }

    public override void OnEnter()
    {
        AudioManager.Instance.PlaySound(SoundNames.Counting);
        var account = SettlementData.Instance;
        ShowTotal(account.total);
        view.txt_curDay.SetNumber(GameData.Instance.curGameData.CurDay);
        view.txt_employee.SetNumber(EmployeeData.Instance.employees.Count);
        view.txt_itemCount.SetNumber(StoreData.Instance.storeProps.Count);
        view.txt_name.Value = EmployeeData.Instance.GetEmployee(PresenterId)?.actorConfig?.name ?? "";

        // Rows are matched by position, so the layout needs at least six children under
        // root_items, in this order.
        _items[0].txt_deal.Value = WithPlus(account.saleEarn);
        _items[1].txt_deal.Value = WithPlus(account.otherEarn);
        // Widened before negating: an int of -2147483648 has no positive counterpart, a long has.
        _items[2].txt_deal.SetNumber(-(long)account.rentCost);
        _items[3].txt_deal.SetNumber(-(long)account.buyCost);
        _items[4].txt_deal.SetNumber(-(long)account.salary);
        _items[5].txt_deal.SetNumber(-(long)account.otherCost);

        var (slot, day) = (GameManager.Instance.dataIndex, GameData.Instance.curGameData.CurDay);
        JsomManage.instance?.DispatchDataSave(slot, day);
        // Loading matches the day exactly, so on day 3 the tasks are stored under both 3 and 4.
        JsomManage.instance?.DispatchDataSave(slot, day + 1);
    }

    private static string WithPlus(int amount) => FormattableString.Invariant($"+{amount}");

    /// <summary>
    /// Zero falls on the reduce side, so it reads without a plus sign.
    /// </summary>
    private void ShowTotal(int total)
    {
        view.txt_totalAdd.Value = WithPlus(total);
        view.txt_totalReduce.SetNumber(total);
        view.txt_totalAdd.SetActive(total > 0);
        view.img_addTitle.SetActive(total > 0);
        view.txt_totalReduce.SetActive(total <= 0);
        view.img_reduceTitle.SetActive(total <= 0);
    }
}
