/*
 * Photographs the store, work, received-items and order screens, first with little in them and
 * then crowded. Take starts a run, and TakeStock goes before TakeOrders because the bought items
 * are what the orders are later matched against. Both methods change the live game data directly
 * and then push a panel, so each picture shows the data as it stood when its panel opened. Panels
 * are closed by clicks before the next ones open.
 */
using ProtoMessage;
using StoreData = OddsAndEnds.Simulation.StoreData;

namespace OddsAndEnds.Playtest;

/// <summary>The stock, the order board and the screens that they lead to, nearly empty and full.</summary>
internal sealed class StockShots : IShotGroup
{
    public string Name => "stock";

    private const int FullStock = 200;

    /// <summary>
    /// Hands out the game's own list, looked up at each use, so sorting it or tagging an item here
    /// changes the running game.
    /// </summary>
    private static List<Prop> Stock => StoreData.Instance.storeProps;

    public void Take(Studio studio)
    {
        studio.Game.StartRun();
        studio.Game.Run(2);
        TakeStock(studio);
        TakeOrders(studio);
    }

    private static void TakeStock(Studio studio)
    {
        var game = studio.Game;
        UIManager.Instance.Push<StorePanel>();
        studio.Shot("few");
        game.Click("StorePanel/btn_back");

        // Every item at least once, and as many again as make a long season's stock.
        var tables = ConfigManager.Instance;
        var rows = tables.propConfig.dataLst;
        // The loop counts the stock and not the purchases, so items already owned count towards
        // the 200, and it ends only because BuyProp makes the list grow. The remainder starts the
        // table again: with 60 rows, purchase 60 is row 0 again, but with a seed higher by 60.
        for (var bought = 0; Stock.Count < FullStock; bought++)
        {
            var row = rows[bought % rows.Count];
            var prop = StoreData.Instance.CreateProp(row.id, seed: row.id + bought, owner: "")!;
            StoreData.Instance.ChangeMoney(prop.basePrice, false);
            StoreData.Instance.BuyProp(prop, prop.basePrice);
        }

        // The longest texts come first, where they are seen.
        Stock.Sort((a, b) => b.infoConfig.name.Length - a.infoConfig.name.Length);
        // The eight longest tag names all go on the first item. Their levels run from 1 to 5: id
        // 12 gives 12 % 5 + 1 = 3.
        foreach (var tag in tables.propTagConfig.dataLst.OrderByDescending(tag => tag.name.Length).Take(8))
            Stock[0].AddTag(tag.id, (tag.id % 5) + 1);

        var staff = EmployeeData.Instance.employees.Values.ToArray();
        for (var post = 0; post < staff.Length; post++)
            EmployeeData.Instance.AddWorkingEmployee(post, staff[post].config.id);
        // Needs at least three employees, the first and third with a main skill; otherwise this
        // throws. The indices into Stock rely on the sort above.
        Stock[0].SetOperateStatus(staff[0].mainSkill!.config.id, 0);
        EmployeeData.Instance.StartOperate(staff[2].mainSkill!.config.id, Stock[2], null);

        UIManager.Instance.Push<StorePanel>();
        studio.Shot("full");
        game.Click("StorePanel/Option3");
        studio.Shot("work-offer");
        game.Click("SkillOptTipsPanel/btn_sure");
        studio.Shot("working");
        game.Click("StorePanel/btn_back");

        studio.Show<GetPropPanel>(Stock.GetRange(0, 3));
        game.Click("GetPropPanel/btn_nextPage");
        game.Click("GetPropPanel/btn_nextPage");
        studio.Shot("received");
        game.Click("GetPropPanel/btn_finish");
    }

    private static void TakeOrders(Studio studio)
    {
        var game = studio.Game;
        var book = OrderData.Instance;
        var rows = ConfigManager.Instance.orderConfig.dataLst;
        book.AddOrder(rows[0].id, date: 1);
        UIManager.Instance.Push<OrderPanel>();
        studio.Shot("one-order");
        game.Click("OrderPanel/btn_back");

        foreach (var row in rows.Skip(1))
            book.AddOrder(row.id, date: 1);
        // Indices 0, 9, 18 and so on become urgent. This has to precede the choice of the
        // important order, whose type it would overwrite.
        foreach (var (index, other) in book.orders.Index())
            other.info.OrderType = index % 9 == 0 ? OrderType.Urgent : OrderType.NormalOrder;
        // Strictly more matching items than needed leaves a spare one for the delete and add
        // clicks below. Among such orders the needed amount weighs ten per item: needing 3 adds 30
        // to the size. If no order qualifies, the result is null and the next statement throws.
        var order = book.orders
            .Where(order => order.GetCanSubmitProps().Count > order.info.NeedAmount)
            .MaxBy(order => order.info.CalculateSize() + (order.info.NeedAmount * 10))!;
        order.info.OrderType = OrderType.Important;

        UIManager.Instance.Push<OrderPanel>();
        studio.Shot("orders");
        game.Click("OrderPanel/btn_submit");
        studio.Shot("submit");
        game.Click("OrderSubmitPanel/btn_delete");
        studio.Shot("submit-short");
        game.Click("OrderSubmitPanel/btn_add");
        game.Click("OrderSubmitPanel/btn_submit");
        studio.Shot("order-sent");
        game.Click("OrderPanel/btn_back");

        studio.Show<OrderRewardPanel>(order);
        studio.Shot("reward");
    }
}
