/*
 * Sorts a finished deal by customer type: a buyer means the shop sold, a seller means it bought.
 * Other data is ignored.
 */
namespace OddsAndEnds.Simulation;

/// <summary>Counts sales and rewards remarkably good and bad prices.</summary>
public sealed class Achievement_DealSuc : Achievement
{
    public override void CheckTrigger(EAchieveTriggerTime achieveTriggerTime, object? data)
    {
        if (data is DealSucData { customerType: ECustomerType.Buyer } sale)
            CheckSale(sale.price, sale.oriPrice);
        else if (data is DealSucData { customerType: ECustomerType.Seller } purchase)
            CheckPurchase(purchase.price, purchase.oriPrice);
    }

    private static void CheckSale(int price, int paid)
    {
        AchievementMgr.Instance.AddValue(EAchievementDataType.SellEarn, price);
        UnlockIf(price < paid, EAchievementType.Sell_Lower);
        if (paid <= 0)
            return;

        // Sold for 300 after paying 100, the margin is 2, which unlocks the 100 and 200 percent
        // achievements but not 400. The guard above prevents a division by zero.
        float margin = (float)(price - paid) / paid;
        UnlockIf(margin >= 1, EAchievementType.Sell_Percent_100);
        UnlockIf(margin >= 2, EAchievementType.Sell_Percent_200);
        UnlockIf(margin >= 4, EAchievementType.Sell_Percent_400);
    }

    private static void CheckPurchase(int price, int estimate)
    {
        // With an estimate of 100, a price of 49 unlocks this and 50 does not.
        UnlockIf(estimate > 0 && (float)price / estimate < 0.5f, EAchievementType.Buy_Percent_50);
        UnlockIf(price > estimate, EAchievementType.Buy_Upper);
    }
}
