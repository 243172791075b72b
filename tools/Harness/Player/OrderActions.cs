using OddsAndEnds.Screens;
using static OddsAndEnds.Harness.ScreenReading;

namespace OddsAndEnds.Harness;

/// <summary>An order's card on the board. <paramref name="Days"/> are those left or, once it is sent, until it arrives.</summary>
public sealed record OrderCard(string Client, int Days, bool IsSent, bool IsNew);

/// <summary>The selected order's letter.</summary>
public sealed record OrderLetter(string Title, int Count, string RewardClass, IReadOnlyList<(string Kind, string Text)> Conditions);

public sealed record OrderReward(string Title, int Satisfaction, int Money);

/// <summary>What a player does on the order screens. Cards and rows count from 0.</summary>
public static class OrderActions
{
    private const string Cards = "OrderPanel/trans_tabs";
    private const string Candidates = "OrderSubmitPanel/trans_propNames";

    extension(GameDriver game)
    {
        public List<OrderCard> ReadOrders() =>
        [
            .. Rows(game.WaitFor(Cards)).Select(card => new OrderCard(
                Label(card, "txt_name"),
                Figure(card, "txt_leftTime") + Figure(card, "txt_transTime"),
                Showing(card, "trans_isTransition") is not null,
                Showing(card, "trans_newTag") is not null)),
        ];

        public void CloseOrders() => game.Click("OrderPanel/btn_back");

        /// <summary>Selects a card and reads its letter.</summary>
        public OrderLetter InspectOrder(int card)
        {
            game.SelectRow(Cards, card);
            var letter = game.WaitFor("OrderPanel/view_orderInfo");
            var conditions =
                Rows(Showing(letter, "root_condition")!).Select(row => (Label(row, "txt_type"), Label(row, "txt_des")));
            return new(Label(letter, "txt_name"), Figure(letter, "txt_count"), Label(letter, "txt_class"), [.. conditions]);
        }

        public void GiveUpOrder(int card)
        {
            game.SelectRow(Cards, card);
            game.Click("OrderPanel/btn_giveUp");
        }

        /// <summary>Goes from an order to its submission screen. False when the game refuses.</summary>
        public bool ChooseGoods(int card)
        {
            game.SelectRow(Cards, card);
            game.Click("OrderPanel/btn_submit");
            return game.Opens<OrderSubmitPanel>();
        }

        /// <summary>Looks at each item that fits the order.</summary>
        public List<GoodsView> ReadCandidates() =>
        [
            .. Enumerable.Range(0, Rows(game.WaitFor(Candidates)).Count).Select(row =>
            {
                game.SelectRow(Candidates, row);
                return GoodsView.Read(game.WaitFor("OrderSubmitPanel/view_orderPropInfo"));
            }),
        ];

        /// <summary>Presses a candidate's button, which packs it or takes it out again.</summary>
        public void TogglePacked(int row)
        {
            var candidate = game.SelectRow(Candidates, row);
            game.Click(Showing(candidate, "btn_add") ?? Showing(candidate, "btn_delete")!);
        }

        public List<int> ReadPacked() =>
            [.. Rows(game.WaitFor(Candidates)).Where(row => Showing(row, "trans_sub") is not null).Select(row => row.SiblingIndex)];

        /// <summary>Hands in an order from the board and returns there. False when the game refuses.</summary>
        /// <param name="rank">The items that it rates highest are sent; without it, those that the screen suggests.</param>
        public bool HandIn(int card, Func<GoodsView, double>? rank = null)
        {
            if (!game.ChooseGoods(card))
                return false;

            if (rank is not null)
            {
                var packed = game.ReadPacked();
                var ranked = game.ReadCandidates().Index().OrderByDescending(candidate => rank(candidate.Item));
                var best = ranked.Take(packed.Count).Select(candidate => candidate.Index).ToList();
                foreach (var row in packed.Except(best).Concat(best.Except(packed)))
                    game.TogglePacked(row);
            }
            game.Click("OrderSubmitPanel/btn_submit");
            return true;
        }

        /// <summary>Collects the reward that is showing, if one is, and those that follow it.</summary>
        public List<OrderReward> CollectRewards()
        {
            var rewards = new List<OrderReward>();
            while (game.Find("OrderRewardPanel") is { } note)
            {
                rewards.Add(new(Label(note, "txt_title"), Figure(note, "txt_satis"), Figure(note, "txt_reward")));
                game.Click("OrderRewardPanel/btn_sure");
            }
            return rewards;
        }
    }
}
