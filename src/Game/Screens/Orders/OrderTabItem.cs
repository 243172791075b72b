/*
 * Fills a card from an order, turning its days into days from today and choosing the badges by
 * type and status.
 */
namespace OddsAndEnds.Screens;

/// <summary>An order's card on the board: who it is from, and how much time is left.</summary>
public sealed class OrderTabItem : BaseUIComponent<UI_OrderTabItem>
{
    public Order? order { get; private set; }

    /// <summary>
    /// The click hides the tag on this card only; it does not change the status that SetData reads.
    /// </summary>
    public override void OnAwake() => view.transform.Get<Button>()!.OnClick += () => view.trans_newTag.SetActive(false);

    public void SetData(Order newOrder)
    {
        order = newOrder;
        var info = order.info;
        var today = GameData.Instance.curGameData.CurDay;
        view.txt_name.Value = order.config.actorName;
        // An EndDay of 12 on day 9 shows 3. Both numbers are filled in, and the status decides
        // below which one is seen.
        view.txt_leftTime.SetNumber(info.EndDay - today);
        view.txt_transTime.SetNumber(info.ReachDay - today);
        view.img_head.ShowClient(order);

        view.trans_important.SetActive(info.OrderType == OrderType.Important);
        view.trans_urgent.SetActive(info.OrderType == OrderType.Urgent);
        view.trans_isTransition.SetActive(info.Status == EOrderStatus.Transition);
        view.trans_leftTime.SetActive(info.Status is EOrderStatus.New or EOrderStatus.Normal);
        view.trans_newTag.SetActive(info.Status == EOrderStatus.New);
    }
}
