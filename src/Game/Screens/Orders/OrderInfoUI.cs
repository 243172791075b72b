/*
 * Fills the letter from the order given to SetData and keeps that order for the two buttons. The
 * condition rows become ready in their own time, so ShowConditions is called both by SetData and
 * as the callback of Init, and the rows are filled once there is an order and the list is ready.
 */
namespace OddsAndEnds.Screens;

/// <summary>The selected order's letter, from which it is handed in or given up.</summary>
public sealed class OrderInfoUI : BaseUIComponent<UI_OrderInfo>
{
    private readonly ItemList<OrderConditionItem> _conditionItems = new("OrderConditionItem");

    public Order? order { get; private set; }

    public override void OnAwake()
    {
        view.btn_giveUp.OnClick += () => OrderData.Instance.RemoveOrder(order!);
        view.btn_submit.OnClick += () => OrderSubmitData.ShowSubmitPanel(order!);
        _conditionItems.Init(ShowConditions);
    }

    public override void OnDestroy() => _conditionItems.Dispose();

    /// <summary>Shows an order, which then no longer counts as new.</summary>
    public void SetData(Order newOrder)
    {
        order = newOrder;
        view.txt_name.Value = order.config.orderName;
        view.txt_count.SetNumber(order.info.NeedAmount);
        view.txt_desc.Value = order.config.desc;
        view.img_head.ShowClient(order);
        view.txt_class.Value = StringHelper.Format("{0}-{1}", RewardClass(order.minRewardLevel), RewardClass(order.maxRewardLevel));
        ShowConditions();

        if (order.info.Status == EOrderStatus.New)
            order.SetOrderStatus(EOrderStatus.Normal);
        // Read after the change above, so an order that was New counts as Normal here and keeps
        // its buttons.
        var isSent = order.info.Status == EOrderStatus.Transition;
        view.trans_btns.SetActive(!isSent);
        view.trans_isRecorded.SetActive(isSent);
    }

    /// <summary>
    /// Levels 1 and 3 show as "$-$$$". The string constructor throws on a negative count, so a
    /// level below zero becomes an empty string.
    /// </summary>
    private static string RewardClass(int level) => new('$', Math.Max(0, level));

    private void ShowConditions()
    {
        if (order is not null && _conditionItems.isReady)
            _conditionItems.ShowConditions(view.root_condition, order);
    }
}
