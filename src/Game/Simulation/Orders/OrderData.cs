namespace OddsAndEnds.Simulation;

/// <summary>The order book of the run being played, over the live snapshot. It stays empty until a tree unlocks it.</summary>
public sealed partial class OrderData : Singleton<OrderData>
{
    private readonly List<Order> _orders = [];

    public IReadOnlyList<Order> orders => _orders;

    public bool isOrderUnlocked => _orderInfo.IsOrderUnlocked;

    private static GameData Game => GameData.Instance;

    private static int Today => Game.curGameData.CurDay;

    private static StorageOrderInfo _orderInfo => Game.curGameData.OrderInfo ??= new();

    /// <summary>Rebuilds the book from the live snapshot and drops the orders that have run out.</summary>
    public void Init()
    {
        _orders.Clear();
        foreach (var record in _orderInfo.Orders)
            AddOrder(record);
        RemoveTimeoutOrders();
    }

    public void UnlockOrderSystem() => _orderInfo.IsOrderUnlocked = true;

    /// <summary>Adds an important order: at once when the date is today, else when that day starts.</summary>
    public void AddOrder(int id, int date)
    {
        if (date != Today)
        {
            Game.curGameData.AddedOrders.GetOrCreate(date).Id.Add(id);
            return;
        }
        CreateOrder(id, OrderType.Important);
        EventCenter.Instance.DispatchListener(EventKey.RefreshAllOrder);
    }

    public void RemoveOrder(Order order)
    {
        if (_orders.Remove(order))
            _orderInfo.Orders.RemoveSame(order.info);
        EventCenter.Instance.DispatchListener(EventKey.RefreshAllOrder);
    }

    /// <summary>Puts important orders first, then urgent ones.</summary>
    public void SortByImportance() => _orders.Sort((a, b) => b.info.OrderType - a.info.OrderType);

    /// <summary>The orders whose items have arrived.</summary>
    public List<Order> GetFinishOrders() =>
        _orders.FindAll(order => order.info.Status == EOrderStatus.Transition && order.info.ReachDay <= Today);

    internal void MarkCompleted(int orderId)
    {
        if (!_orderInfo.CompletedOrders.Contains(orderId))
            _orderInfo.CompletedOrders.Add(orderId);
    }

    /// <summary>Forgets the book and the generator of the run that is being left.</summary>
    internal void OnGameOver()
    {
        _orders.Clear();
        _random = null;
    }

    private void AddOrder(StorageOrderData storageData)
    {
        var order = new Order();
        if (order.Init(storageData))
            _orders.Add(order);
    }

    private void RemoveTimeoutOrders()
    {
        for (int i = _orders.Count - 1; i >= 0; i--)
        {
            if (_orders[i].info is { Status: EOrderStatus.New or EOrderStatus.Normal } info && info.EndDay <= Today)
                RemoveOrder(_orders[i]);
        }
    }
}
