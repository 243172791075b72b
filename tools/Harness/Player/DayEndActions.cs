/*
 * Reads the settlement and game-over screens into records and presses the buttons that leave them.
 * Each reader first waits for its panel, then takes its figures by label name through
 * ScreenReading, which counts a hidden label as 0.
 */
using static OddsAndEnds.Harness.ScreenReading;

namespace OddsAndEnds.Harness;

/// <summary>The settlement as it stands on screen. Costs are negative.</summary>
public sealed record Settlement(int Day, int Sales, int OtherIncome, int Rent, int Purchases, int Wages, int OtherCosts, int Total);

/// <summary>The game-over screen.</summary>
public sealed record Ending(bool IsWon, int Day, int Money, int StockWorth, int BestSale, int Fame, int Stars);

/// <summary>What a player reads and does on the settlement and game-over screens.</summary>
public static class DayEndActions
{
    extension(GameDriver game)
    {
        public Settlement ReadSettlement()
        {
            var sheet = game.WaitFor("SettlementPanel");
            // Figures are matched by position among the active rows, so six must be showing in the
            // record's order; fewer make the indexing below throw.
            var rows = Rows(Showing(sheet, "root_items")!).ConvertAll(row => Figure(row, "txt_deal"));
            // A hidden label adds 0, so the sum is right when just one of the two shows.
            int total = Figure(sheet, "txt_totalAdd") + Figure(sheet, "txt_totalReduce");
            return new(Figure(sheet, "txt_curDay"), rows[0], rows[1], rows[2], rows[3], rows[4], rows[5], total);
        }

        public void CloseSettlement() => game.Click("SettlementPanel/btn_nextDay");

        public Ending ReadEnding()
        {
            var sheet = game.WaitFor("GameOverPanel");
            return new(
                IsWon: Showing(sheet, "trans_title_win") is not null,
                Day: Figure(sheet, "txt_maxDay"),
                Money: Figure(sheet, "txt_money"),
                StockWorth: Figure(sheet, "txt_estimate"),
                BestSale: Figure(sheet, "txt_maxPrice"),
                Fame: Figure(sheet, "txt_fame"),
                Stars: Figure(sheet, "txt_talent"));
        }

        public void CloseEnding() => game.Click("GameOverPanel/btn_returnToMain");
    }
}
