namespace OddsAndEnds.Screens;

/// <summary>The gate in front of the submission screen, which carries the order and its candidates there.</summary>
public static class OrderSubmitData
{
    public static Order? order { get; set; }

    public static List<Prop> props { get; } = [];

    public static void ShowSubmitPanel(Order submitOrder)
    {
        if (GameData.Instance.status == EGameStatus.Game)
        {
            Notice.Show(LocalizationId.Notice_CanNotSubmitWhenOpen);
            return;
        }

        order = submitOrder;
        if (order.GetCanSubmitProps(props).Count >= order.info.NeedAmount)
        {
            UIManager.Instance.Push<OrderSubmitPanel>();
            return;
        }

        // Nothing is kept, or a submission screen further down the stack would come back with this order.
        Clear();
        Notice.Show(LocalizationId.Notice_OrderHaveNoMatch);
    }

    internal static void Clear()
    {
        order = null;
        props.Clear();
    }
}
