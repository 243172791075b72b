namespace OddsAndEnds.Screens;

/// <summary>What several of the order screens show alike.</summary>
internal static class OrderControls
{
    public static void ShowClient(this Image head, Order order) =>
        head.Sprite = AtlasManager.Instance.GetSprite(AtlasNameDefine.OrderHead, order.config.head);

    /// <summary>Replaces the rows with the order's conditions, none of them marked as met.</summary>
    public static void ShowConditions(this ItemList<OrderConditionItem> rows, SceneObject parent, Order order)
    {
        rows.Clear();
        Add(order.info.ForceCondition, EOrderConditionLocation.Force);
        Add(order.info.RewardCondition, EOrderConditionLocation.Passive);
        Add(order.info.NegativeCondition, EOrderConditionLocation.Negative);
        parent.ScrollToTop();

        void Add(IEnumerable<OrderConditionInfo> conditions, EOrderConditionLocation location)
        {
            foreach (var condition in conditions)
                rows.Add(parent).SetData(condition, location, matchStatus: false);
        }
    }
}
