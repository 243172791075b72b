/*
 * Drives the order board and the submission screen through real clicks, and compares what they
 * show with the order data behind them. The constructor adds two known orders to the order table,
 * unlocks the system and sets a stock of four items. Tests put orders on the board with Place,
 * open it from the pad and then inspect, pack, hand in or give up by position. Positions count
 * from zero in the list on screen, so they shift when an order leaves it.
 */
using static OddsAndEnds.Screens.LocalizationId;

namespace OddsAndEnds.Tests.Game.Screens;

public sealed class OrderScreenTests : StockroomTest
{
    private const int Pair = 9001, Lone = 9002;

    /// <summary>
    /// In a need such as [3, 0, 50, 0], the 3 picks the kind of condition and the 50 is its bound.
    /// The existing rows are passed along with the two new ones so that they stay in the table.
    /// </summary>
    public OrderScreenTests()
    {
        // A pair in a condition of at least 50, best of 80 or more; and any one item.
        TestTables.Fill([
            .. ConfigManager.Instance.orderConfig.dataLst,
            new OrderConfigItem
            {
                id = Pair, orderName = "Pair", actorName = "Ann", head = "bao", amount = 2, duration = 9, transTime = 2,
                forceNeeds = [[3, 0, 50, 0]], rewardNeeds = [[3, 0, 80, 0]],
            },
            new OrderConfigItem { id = Lone, orderName = "Lone", head = "bao", amount = 1, duration = 9, transTime = 2 },
        ]);
        OrderData.Instance.UnlockOrderSystem();
        SystemMgr.Instance.UnlockSystem(ESystemType.Order);
        // Only 60, 70 and 90 meet the pair's minimum of 50. The item at 10 can serve the lone
        // order alone.
        SetStock(60, 10, 70, 90);
    }

    private static IReadOnlyList<Order> Orders => OrderData.Instance.orders;

    [Fact]
    public void TheBoardPutsImportantOrdersFirstAndMarksThoseNotYetRead()
    {
        // The end days become 11, 12 and 13, which on day 1 leaves 10, 11 and 12 days. The
        // expected 11, 12, 10 therefore reads important, urgent, normal.
        foreach (var (days, type) in new[] { OrderType.NormalOrder, OrderType.Important, OrderType.Urgent }.Index())
        {
            var record = Place(Lone).info;
            (record.OrderType, record.EndDay) = (type, 11 + days);
        }
        OpenFromPad("btn_order");
        Assert.Equal([11, 12, 10], Game.ReadOrders().Select(card => card.Days));

        Game.InspectOrder(2);
        Assert.Equal([true, true, false], Game.ReadOrders().Select(card => card.IsNew));
        // Mark and status are separate: two cards still carry the mark while just one order has
        // the status New.
        Assert.Equal([EOrderStatus.Normal, EOrderStatus.New, EOrderStatus.Normal], Orders.Select(order => order.info.Status));
    }

    [Fact]
    public void OrdersAreHandedInAndEachRewardIsPaidOnceWhenItArrives()
    {
        var orders = new[] { Place(Pair), Place(Lone) };
        OpenFromPad("btn_order");
        // Ranking by condition hands in the best two, 70 and 90, and so leaves 60 and 10.
        Assert.True(Game.HandIn(0, rank: goods => goods.Condition));
        Assert.Equal([60, 10], Stock.Select(prop => prop.storageData.Integrity));
        Assert.True(Game.HandIn(1));
        Assert.Equal([(true, 1), (true, 1)], Game.ReadOrders().Select(card => (card.IsSent, card.Days)));
        Assert.Null(Game.Find("OrderPanel/btn_giveUp"));

        // With a transTime of 2, the first day played pays nothing and the second brings both
        // rewards.
        Assert.Empty(PlayDay().Rewards);
        var money = Money;
        var rewards = PlayDay().Rewards;

        // This query runs only when it is compared below. It reads the orders kept in the local
        // array, because by then they have left the board.
        var promised =
            orders.Select(order => new OrderReward(order.config.orderName, order.info.FinalSatis, order.info.RewardMoney));
        // Descending titles put "Pair" before "Lone", the order in which they were placed.
        Assert.Equal(promised, rewards.OrderByDescending(reward => reward.Title));
        Assert.All(rewards, reward => Assert.True(reward.Money > 0));
        Assert.Equal(money + rewards.Sum(reward => reward.Money), Money);
        Assert.DoesNotContain(Orders, order => order.info.Id is Pair or Lone);
        Assert.Equal(2, AchievementMgr.Instance.GetValue(EAchievementDataType.Order_Finish));
    }

    [Fact]
    public void ExactlyAsManyItemsAsOrderedArePacked()
    {
        var order = Place(Pair);
        OpenFromPad("btn_order");
        Assert.True(Game.ChooseGoods(0));
        // The screen packs the first two candidates by itself, here 60 and 70.
        Assert.Equal([0, 1], Game.ReadPacked());
        Assert.Single(Game.FindAll("OrderSubmitPanel/trans_matched"));
        Assert.Equal([60, 70, 90], Game.ReadCandidates().Select(goods => goods.Condition));
        Assert.Equal(2, Game.FindAll("OrderSubmitPanel/trans_matched").Count());

        AssertRefused(() => Game.TogglePacked(2), Notice_CountMax);
        Assert.Equal([0, 1], Game.ReadPacked());

        // One item short of the two ordered, the count turns red, the submit button goes and
        // satisfaction drops to its base value.
        Game.TogglePacked(0);
        Assert.Null(Game.Find("OrderSubmitPanel/btn_submit"));
        Assert.Equal("<color=#D61C0A>1</color>", Game.TextOf("txt_curAmount"));
        Assert.Equal($"{(int)(order.baseSatis * 100)}%", Game.TextOf("txt_satisfaction"));

        // Candidate 2 is the item at 90. Together with the 70 it lifts satisfaction to 100%.
        Game.TogglePacked(2);
        Assert.Equal(("2", "100%"), (Game.TextOf("txt_curAmount"), Game.TextOf("txt_satisfaction")));

        // Going back must use up nothing: all four items and the order remain.
        Game.Click("OrderSubmitPanel/btn_back");
        Assert.Equal((4, EOrderStatus.Normal), (Stock.Count, order.info.Status));
    }

    [Fact]
    public void HandingInIsRefusedWithTooFewItemsAndWhileTheShopIsOpen()
    {
        // Only the 60 meets the pair's minimum, one item too few.
        SetStock(60, 10);
        Place(Pair);
        Place(Lone);
        OpenFromPad("btn_order");
        Game.InspectOrder(0);
        AssertRefused(() => Assert.False(Game.ChooseGoods(0)), Notice_OrderHaveNoMatch);

        Game.CloseOrders();
        Game.Click("PadPanel/btn_quit");
        Game.OpenShop();
        OpenFromPad("btn_order");
        // The lone order takes any item, so the stock suffices and the open shop is the sole
        // ground for refusal.
        Game.InspectOrder(1);
        AssertRefused(() => Assert.False(Game.ChooseGoods(1)), Notice_CanNotSubmitWhenOpen);
    }

    [Fact]
    public void ASubmissionScreenThatHasLostItsOrderCloses()
    {
        Place(Pair);
        OpenFromPad("btn_order");
        Game.ChooseGoods(0);
        Assert.True(Game.OpenStock());
        Game.FastSell(0);
        Game.FastSell(1);
        Game.CloseStock();
        Assert.Equal([typeof(OrderPanel), typeof(PadPanel)], OpenScreens);
        Assert.Null(Game.Find("OrderSubmitPanel"));
        Assert.Single(Game.ReadOrders());
    }

    [Fact]
    public void GivingUpTheLastOrderClosesOnlyTheBoard()
    {
        Place(Pair);
        Place(Lone);
        OpenFromPad("btn_order");
        Game.GiveUpOrder(0);
        Assert.Equal("Lone", Game.InspectOrder(0).Title);

        // The remaining order has moved up to position 0.
        Game.GiveUpOrder(0);
        Assert.Equal([typeof(PadPanel)], OpenScreens);
        Assert.Null(Game.Find("OrderPanel"));
        Game.Click("PadPanel/btn_quit");
    }

    [Fact]
    public void AChangeOfLanguageRewritesTheOpenScreenAndKeepsThePicks()
    {
        Place(Pair);
        OpenFromPad("btn_order");
        Game.ChooseGoods(0);
        // Unpacking one item makes the picks differ from the automatic choice, so a screen rebuilt
        // from scratch would fail the last check.
        Game.TogglePacked(0);
        var before = Game.TextOf("OrderSubmitPanel/txt_des");

        LocalizationMgr.Instance.ChangeLanguage("en", ConfigManager.Instance.RefreshLocalization);
        Game.WaitUntil(() => Game.TextOf("OrderSubmitPanel/txt_des") != before);
        Assert.Equal(Stock[0].infoConfig.name, Game.TextOf("OrderSubmitPanel/txt_propName"));
        Assert.Equal([1], Game.ReadPacked());
    }

    [Fact]
    public void EachKindOfConditionHasItsSentence()
    {
        var (tag, item) = (ConfigManager.Instance.propTagConfig.dataLst[0], Stock[0]);
        // The arguments are kind, target id, value and comparison. For kinds 1 and 2 with value 0,
        // the comparison chooses between two opposite sentences without a number; kind 6 yields no
        // text.
        string Sentence(int type, int target, int value, int compare) => ConditionSentence.Of(new()
        {
            ConditionType = (EOrderConditionType)type,
            TargetConfigId = target,
            ParamValue = value,
            CompareType = (EOrderConditionCompareType)compare,
        });

        Assert.Equal(ScreenText.Get(11005, tag.name, ScreenText.Get(11010), 2), Sentence(1, tag.id, 2, 2));
        Assert.Equal(ScreenText.Get(11003, tag.name), Sentence(1, tag.id, 0, 0));
        Assert.Equal(ScreenText.Get(11004, tag.name), Sentence(1, tag.id, 0, 1));
        Assert.Equal(ScreenText.Get(11001, item.infoConfig.name), Sentence(2, item.config.id, 0, 1));
        Assert.Equal(ScreenText.Get(11002, item.infoConfig.name), Sentence(2, item.config.id, 0, 0));
        Assert.Equal(ScreenText.Get(11006, ScreenText.Get(11011), 70), Sentence(3, 0, 70, 0));
        Assert.Equal(ScreenText.Get(11007, ScreenText.Get(11009), 5), Sentence(4, 0, 5, 3));
        Assert.Empty(Sentence(6, 1, 0, 1));
    }

    private static Order Place(int id)
    {
        // AddOrder appends, so the last order is the new one.
        OrderData.Instance.AddOrder(id, date: 1);
        return Orders[^1];
    }
}
