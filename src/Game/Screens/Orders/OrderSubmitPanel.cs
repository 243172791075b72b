/*
 * Lets the player choose among the candidates that OrderSubmitData carries. The picks themselves
 * are kept by the Order: a row calls AddProp or RemoveProp, the order returns its new
 * satisfaction, and ShowPicks draws it with the count and the state of the submit button.
 * Selecting a row is separate from picking it, and leads through OnPageChange to the item's card
 * and the marks on the conditions.
 */
namespace OddsAndEnds.Screens;

/// <summary>Where the player picks the items for an order and sends them off. <see cref="OrderSubmitData"/> opens it.</summary>
public sealed class OrderSubmitPanel : BasePanel<UI_OrderSubmitPanel>
{
    private const string _notEngouthColor = "<color=#D61C0A>{0}</color>";

    private readonly ItemList<OrderSubmitTab> _tabItems = new("OrderSubmitTab");
    private readonly ItemList<OrderConditionItem> _conditionItems = new("OrderConditionItem");
    private OrderPropInfoUI? _propInfoUI;
    private ToggleControl _toggleControl = null!;
    private Order? _order;

    public override int order => UIOrderDefine.Middle;

    public override void OnAwake()
    {
        _propInfoUI = CreateInstance<OrderPropInfoUI>(view.view_orderPropInfo);
        view.btn_back.OnClick += UIManager.Instance.Pop;
        view.btn_submit.OnClick += Submit;
        _toggleControl = view.trans_propNames.Get<ToggleControl>()!;
        _toggleControl.onChanged = OnPageChange;
    }

    public override void OnEnter()
    {
        // The order is dropped whenever another screen takes this one's place, and the stock may have changed since.
        _order = OrderSubmitData.order;
        // Coming back to this screen after OnExit has cleared the order ends here, before anything
        // is drawn.
        if (_order is null)
        {
            UIManager.Instance.Close(this);
            return;
        }

        // Picks left in the order from an earlier visit would count towards NeedAmount, and
        // AddProp would refuse the first picks made below.
        _order.ClearProp();
        view.txt_needAmount.SetNumber(_order.info.NeedAmount);
        view.img_head.ShowClient(_order);
        ShowPicks(_order, _order.baseSatis);

        _conditionItems.ShowConditions(view.root_condition, _order);
        _tabItems.Fill(view.trans_propNames, OrderSubmitData.props, (row, prop) => row.SetData(this, prop));
        _toggleControl.SelectFirst();
        // The first candidates are picked in advance. Taking just NeedAmount of them keeps AddProp
        // from showing its notice about a full order.
        foreach (var row in _tabItems.Take(_order.info.NeedAmount))
            row.Pick();
    }

    public override void OnExit()
    {
        _order = null;
        OrderSubmitData.Clear();
        _tabItems.Clear();
        _conditionItems.Clear();
    }

    public override void OnDestroy()
    {
        _tabItems.Dispose();
        _conditionItems.Dispose();
        _propInfoUI?.OnDestroy();
    }

    public override void OnLanguageChange()
    {
        foreach (var row in _tabItems)
            row.Refresh(row.prop!);
        // ShowConditions builds the rows anew without any match marks, so OnPageChange has to
        // follow and set them for the current item.
        _conditionItems.ShowConditions(view.root_condition, _order!);
        OnPageChange(_toggleControl.curIndex);
    }

    /// <summary>Picks an item, unless the order has all it asks for.</summary>
    public bool AddProp(Prop prop)
    {
        if (_order is null)
            return false;
        if (_order.submitProps.Count >= _order.info.NeedAmount)
        {
            Notice.Show(LocalizationId.Notice_CountMax);
            return false;
        }

        ShowPicks(_order, _order.AddProp(prop));
        return true;
    }

    /// <summary>
    /// Does nothing without an order, so a late click on a row is harmless to the picks.
    /// </summary>
    public void RemoveProp(Prop prop)
    {
        if (_order is not null)
            ShowPicks(_order, _order.RemoveProp(prop));
    }

    /// <summary>
    /// The lists are made ready one after the other, so that onReady runs after both of them.
    /// </summary>
    protected override void Prepare(Action onReady) => _tabItems.Init(() => _conditionItems.Init(onReady));

    private void ShowPicks(Order shown, float satisfaction)
    {
        // The cast cuts off the fraction: 0.758 shows as 75, while the bar below takes the full
        // value.
        view.txt_satisfaction.SetPercent((int)(satisfaction * 100f));
        view.img_satisfaction.FillAmount = satisfaction;

        var count = shown.submitProps.Count;
        var isEnough = count >= shown.info.NeedAmount;
        view.btn_submit.SetActive(isEnough);
        view.trans_forbidden.SetActive(!isEnough);
        // With 2 of 3 items picked the count is wrapped in the colour tag and the submit button is
        // hidden; at 3 it is plain and the button appears.
        view.txt_curAmount.Value = StringHelper.Format(isEnough ? "{0}" : _notEngouthColor, count);
    }

    private void OnPageChange(int index)
    {
        if (_order is null || _tabItems.ElementAtOrDefault(index)?.prop is not { } prop)
            return;

        _propInfoUI!.Refresh(prop);
        // The marks tell how the selected item alone meets each condition, whether or not it is
        // picked.
        foreach (var row in _conditionItems)
            row.RefreshMatch(_order.CheckConditionMatch(prop, row.condition!));
    }

    private void Submit()
    {
        // Submitting comes before closing, because OnExit sets _order to null.
        _order?.Submit();
        UIManager.Instance.Close(this);
    }
}
