/*
 * Shows one tab for each order and the order of the chosen tab in an OrderInfoUI. OnEnter builds
 * the tabs, and the RefreshAllOrder event builds them again until OnExit stops listening. A tab
 * change goes through OnTabChange, which finds the order by the position of its row.
 */
namespace OddsAndEnds.Screens;

/// <summary>The order board: the open orders, most important first, and the selected one in full.</summary>
public sealed class OrderPanel : BasePanel<UI_OrderPanel>
{
    private readonly ItemList<OrderTabItem> _items = new("OrderTabItem");
    private ToggleControl _toggleControl = null!;
    private OrderInfoUI? _info;

    public override int order => UIOrderDefine.Middle;

    public override bool isEmpty => OrderData.Instance.orders.Count == 0;

    /// <summary>Opens the board, or says that there are no orders.</summary>
    public static void Open()
    {
        if (OrderData.Instance.orders.Count > 0)
            UIManager.Instance.Push<OrderPanel>();
        else
            Notice.Show(LocalizationId.Notice_HaveNoOrder);
    }

    public override void OnAwake()
    {
        view.btn_back.OnClick += UIManager.Instance.Pop;
        _toggleControl = view.trans_tabs.Get<ToggleControl>()!;
        _toggleControl.onChanged = OnTabChange;
        _info = CreateInstance<OrderInfoUI>(view.view_orderInfo);
    }

    public override void OnEnter()
    {
        EventCenter.Instance.AddListener(EventKey.RefreshAllOrder, BuildTabs);
        BuildTabs();
    }

    public override void OnExit()
    {
        EventCenter.Instance.RemoveListener(EventKey.RefreshAllOrder, BuildTabs);
        _items.Clear();
    }

    public override void OnDestroy()
    {
        _items.Dispose();
        _info?.OnDestroy();
    }

    public override void OnLanguageChange()
    {
        foreach (var tab in _items)
            tab.SetData(tab.order!);
        // The letter has to be filled again too, as its texts were set in the earlier language.
        OnTabChange(_toggleControl.curIndex);
    }

    protected override void Prepare(Action onReady) => _items.Init(onReady);

    /// <summary>
    /// This also runs on the event, so the board closes itself once the last order is gone.
    /// </summary>
    private void BuildTabs()
    {
        if (isEmpty)
        {
            UIManager.Instance.Close(this);
            return;
        }

        var book = OrderData.Instance;
        // Sorted before the rows are filled, as they take over the sequence of the book.
        book.SortByImportance();
        _items.Fill(view.trans_tabs, book.orders, (tab, shown) => tab.SetData(shown));
        _toggleControl.SelectFirst();
    }

    private void OnTabChange(int index)
    {
        // An index outside the rows, such as -1, gives no order and leaves the letter as it is.
        if (_items.ElementAtOrDefault(index)?.order is { } selected)
            _info!.SetData(selected);
    }
}
