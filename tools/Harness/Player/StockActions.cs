using OddsAndEnds.Screens;
using static OddsAndEnds.Harness.ScreenReading;

namespace OddsAndEnds.Harness;

/// <summary>A row of the stock list. <paramref name="NightsLeft"/> is 0 unless the item is being worked on.</summary>
public sealed record StockRow(string Name, int NightsLeft, bool IsNew);

/// <summary>What a player does on the stock screen. Rows and workbench buttons count from 0.</summary>
public static class StockActions
{
    private const string List = "StorePanel/trans_propNames";

    extension(GameDriver game)
    {
        /// <summary>Presses the stock's shortcut key. False when the screen does not open, as with an empty stock.</summary>
        public bool OpenStock()
        {
            game.Host.PressKeys(Key.C);
            return game.Opens<StorePanel>();
        }

        public void CloseStock() => game.Click("StorePanel/btn_back");

        public List<StockRow> ReadStock() =>
        [
            .. Rows(game.WaitFor(List)).Select(row =>
                new StockRow(Label(row, "txt_propName"), Figure(row, "txt_leftTime"), Showing(row, "img_newHint") is not null)),
        ];

        /// <summary>Selects a row and reads the page about it.</summary>
        public GoodsView InspectStock(int row)
        {
            game.SelectRow(List, row);
            return GoodsView.Read(game.WaitFor("StorePanel/view_storePropInfo"));
        }

        /// <summary>The workbench buttons that can be pressed for the selected item, with their labels.</summary>
        public List<(int Button, string Name)> ReadWorkOptions() =>
        [
            .. game.FindAll("StorePanel/root_options").SelectMany(Rows)
                .Where(button => button.Get<Control>()!.Interactable)
                .Select(button => (button.SiblingIndex, Label(button, "Label"))),
        ];

        /// <summary>Hands an item to an employee. False when he refuses because he is busy.</summary>
        public bool StartWork(int row, int button)
        {
            game.SelectRow(List, row);
            game.Click($"StorePanel/root_options/Option{button}");
            if (!game.Opens<SkillOptTipsPanel>())
                return false;
            game.Click("SkillOptTipsPanel/btn_sure");
            return true;
        }

        /// <summary>Sells an item to the scrap dealer. The screen closes with the last one.</summary>
        public void FastSell(int row)
        {
            game.SelectRow(List, row);
            game.Click("StorePanel/btn_delete");
            game.Click("SampleTipsPanel/btn_sure");
        }

        /// <summary>Scrolls to a row of a list and clicks it.</summary>
        internal SceneObject SelectRow(string list, int index)
        {
            var row = Rows(game.WaitFor(list))[index];
            game.ScrollIntoView(row);
            game.Click(row);
            return row;
        }
    }
}
