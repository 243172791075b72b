/*
 * Checks the daily settlement sheet and the game over screen against figures the tests set
 * beforehand. The constructor fills in the star ratios, starts a run and waits for the counter.
 * The numbers are written before a panel is shown, and the tests then read its texts, titles and
 * colours or the recorded ending.
 */
namespace OddsAndEnds.Tests.Game.Screens;

public sealed class DayEndTests : StageTest
{
    public DayEndTests()
    {
        TestTables.Fill(new GlobalConfigItem { id = 1, debtDayCount = 3, star_dayRatio = 0.5f, star_moneyRatio = 0.001f });
        Game.StartRun();
        Game.WaitForCounter();
    }

    [Theory]
    [InlineData(330, "txt_totalAdd", "+150", "img_addTitle", "img_reduceTitle")]
    [InlineData(180, "txt_totalReduce", "0", "img_reduceTitle", "img_addTitle")]
    [InlineData(0, "txt_totalReduce", "-180", "img_reduceTitle", "img_addTitle")]
    public void TheSheetSignsItsRowsAndTitlesItsTotal(int sales, string label, string total, string title, string otherTitle)
    {
        var account = SettlementData.Instance;
        (account.saleEarn, account.otherEarn) = (sales, 20);
        (account.rentCost, account.buyCost, account.salary, account.otherCost) = (10, 150, 40, 0);
        Ui.Show<SettlementPanel>();

        Assert.Equal(total, Game.TextOf(label));
        Assert.Equal(
            [$"+{sales}", "+20", "-10", "-150", "-40", "0"],
            Game.FindAll("SettlementPanel/txt_deal").Select(row => row.Get<Text>()!.Value));
        Assert.NotNull(Game.Find(title));
        Assert.Null(Game.Find(otherTitle));
    }

    [Theory]
    [InlineData(true, 3500, 13, "#BDCC03")]
    [InlineData(true, 0, 10, "#D61C0A")]
    [InlineData(false, -4000, 6, "#D61C0A")]
    [InlineData(false, -20_000, 0, "#D61C0A")]
    public void TheEndGrantsStarsThatSurviveQuittingThereAndThen(bool won, int money, int stars, string color)
    {
        GameData.Instance.curGameData.CurDay = 20;
        StoreData.Instance.storeData.Money = money;
        int starsBefore = GameData.Instance.gameData.Star;
        Ui.Show<GameOverPanel>(won);

        var ending = Game.ReadEnding();
        Assert.Equal((won, 20, money, stars), (ending.IsWon, ending.Day, ending.Money, ending.Stars));
        Assert.Equal(StoreData.Instance.storeProps.Sum(prop => prop.showPrice), ending.StockWorth);
        Assert.Equal(Color.Parse(color), Game.Find("GameOverPanel/txt_money")!.Get<Text>()!.Color);

        // Nothing is saved by the test itself, so the stars must have been stored by the time the
        // panel was open.
        Game.Restart();
        Game.BootToEmptyStage();
        Assert.Equal(starsBefore + stars, GameData.Instance.gameData.Star);
    }
}
