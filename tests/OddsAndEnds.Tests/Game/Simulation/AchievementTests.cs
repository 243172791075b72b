/*
 * Checks which deals, purchases and counters unlock achievements, and that progress outlives the
 * service that holds it. Restart binds a new LocalAchievementService rather than restarting the
 * game, so whatever is found afterwards was read from the player's folder.
 */
namespace OddsAndEnds.Tests.Game.Simulation;

public sealed class AchievementTests : RulesTest
{
    public AchievementTests()
    {
        StartRun();
        Restart();
    }

    private static AchievementMgr Achievements => AchievementMgr.Instance;

    /// <summary>
    /// Collects the ids by reflection, so results come in the order of the declared fields, not in
    /// that of unlocking.
    /// </summary>
    private static IEnumerable<string> Unlocked =>
        typeof(EAchievementType).GetFields().Select(id => (string)id.GetValue(null)!).Where(Achievements.IsAchieved);

    [Theory]
    [InlineData(ECustomerType.Buyer, 300, 100, "Sell_Percent_100 Sell_Percent_200")]
    [InlineData(ECustomerType.Buyer, 80, 0, "")]
    [InlineData(ECustomerType.Buyer, 99, 100, "Sell_Lower")]
    [InlineData(ECustomerType.Seller, 40, 100, "Buy_Percent_50")]
    [InlineData(ECustomerType.Seller, 50, 100, "")]
    [InlineData(ECustomerType.Seller, 101, 100, "Buy_Upper")]
    public void DealsAreJudgedAgainstTheirStartingPoint(ECustomerType type, int price, int oriPrice, string expected)
    {
        var deal = new DealSucData { customerType = type, price = price, oriPrice = oriPrice };
        // A sale at 300 against 100 is 200 percent above and earns both marks, while a starting
        // price of 0 gives no percentage. Buying at 40 of 100 earns the half-price mark, but
        // exactly 50 does not.
        Achievements.CheckAchievement(EAchieveTriggerTime.DealSuc, deal);

        Assert.Equal(expected, string.Join(' ', Unlocked));
        Assert.Equal(type == ECustomerType.Buyer ? price : 0, Achievements.GetValue("SellEarn"));
    }

    [Fact]
    public void KeepsakesCountOnceEachAndCategoriesEveryTime()
    {
        TestTables.Fill([
            .. new[] { 16, 17, 29 }.Select(id => new PropTagConfigItem { id = id, effort = [0] }),
            .. Enumerable.Range(1001, 3).Select(id =>
                new PropConfigItem { id = id, propInfoId = 1, basePrice = 10, fixedTags = [[16, 1], [29, 1]] }),
        ]);

        // Three purchases but two different props, which is not enough for either achievement.
        Array.ForEach([1001, 1002, 1001], id => Buy(id));
        Assert.Empty(Unlocked);

        // The first 1003 completes the three different props, and seven more purchases bring the
        // total to 3 + 7 = 10.
        Array.ForEach([1003, 1003, 1003, 1003, 1003, 1003, 1003], id => Buy(id));
        Assert.Equal(["Product_Nina", "Product_Luxury"], Unlocked);
        Assert.Equal(0, Achievements.GetValue("ProductBuyTag_16"));
    }

    [Fact]
    public void CountersAndUnlocksSurviveARestart()
    {
        Achievements.Unlock(EAchievementType.Win_60);
        Achievements.AddValue("Order_Finish", 4);

        Restart();
        Assert.Equal(["Win_60"], Unlocked);

        // The four from before the new binding plus this one make the five that unlock the
        // achievement.
        Achievements.AddValue("Order_Finish", 1);
        Restart();
        Assert.Equal(["Order_Finish_5", "Win_60"], Unlocked);
    }

    [Theory]
    [InlineData("{\"Counters\": {\"SellE")]
    [InlineData("{\"Counters\": null}")]
    [InlineData("null")]
    public void ADamagedFileIsKeptAndItsBackupUsed(string damaged)
    {
        Achievements.Unlock(EAchievementType.Win_60);
        // A second change after the unlock, so that the backup already contains Win_60 when the
        // main file is damaged.
        Achievements.AddValue("SellEarn", 1);
        File.WriteAllText(Player["achievements.json"], damaged);

        Restart();

        Assert.Equal(["Win_60"], Unlocked);
        // The damaged text must still exist in some file of the folder, not be overwritten by the
        // recovery.
        Assert.Contains(damaged, Directory.GetFiles(Player.Path).Select(File.ReadAllText));
    }

    private static void Restart() => Achievements.Bind(new LocalAchievementService());
}
