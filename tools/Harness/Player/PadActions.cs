using OddsAndEnds.Screens;
using static OddsAndEnds.Harness.ScreenReading;

namespace OddsAndEnds.Harness;

/// <summary>What a player does on the pad and the fame panel.</summary>
public static class PadActions
{
    extension(GameDriver game)
    {
        public void OpenPad()
        {
            game.Host.PressKeys(Key.X);
            game.WaitFor("PadPanel");
        }

        public void ClosePad() => game.Click("PadPanel/btn_quit");

        /// <summary>Goes from the pad to the order board. False when it is still locked, or empty.</summary>
        public bool OpenOrders()
        {
            if (game.WaitFor("PadPanel/btn_order").Get<Button>() is not { Interactable: true } tile)
                return false;
            game.Click(tile);
            return game.Opens<OrderPanel>();
        }

        /// <summary>Opens the fame panel, reads its rows and closes it again. A row without a countdown has 0 days left.</summary>
        public List<(string Text, int DaysLeft)> ReadBuffs()
        {
            game.Click("TopBarPanel/btn_fame");
            var buffs = Rows(game.WaitFor("BuffDetailPanel/root_items"))
                .ConvertAll(row => (Label(row, "txt_content"), Figure(row, "txt_leftTime")));
            game.Click("BuffDetailPanel/btn_close");
            return buffs;
        }
    }
}
