namespace OddsAndEnds.Simulation;

// The only place where money changes. Every change lands in a row of the day's settlement.
public sealed partial class StoreData
{
    private static SettlementData Account => SettlementData.Instance;

    /// <summary>Changes the money, which may go below zero.</summary>
    /// <param name="isSettlemented">True when the caller books the amount itself; else it counts as other income or cost.</param>
    public void ChangeMoney(int value, bool isSettlemented)
    {
        if (value > 0)
            AudioManager.Instance.PlaySound(SoundNames.Coins);
        storeData.Money = Saturating.Add(storeData.Money, value);

        if (!isSettlemented && value > 0)
            Account.otherEarn = Saturating.Add(Account.otherEarn, value);
        else if (!isSettlemented)
            Account.otherCost = Saturating.Subtract(Account.otherCost, value);
        EventCenter.Instance.DispatchListener(EventKey.OnMoneyChange);
    }

    public void BuyProp(Prop prop, int price)
    {
        ChangeMoney(Saturating.Negate(price), true);
        Account.buyCost = Saturating.Add(Account.buyCost, price);
        prop.storageData.BuyPrice = price;
        prop.storageData.BuyDay = Game.curGameData.CurDay;
        AddProp(prop);
    }

    public void SellProp(Prop prop, int price)
    {
        Account.saleEarn = Saturating.Add(Account.saleEarn, price);
        Game.curGameData.MaxPrice = Math.Max(Game.curGameData.MaxPrice, price);
        ChangeMoney(price, true);
        RemoveProp(prop);
    }

    /// <summary>Sells a stock item at once for a share of its estimate. It counts as other income, not as a sale.</summary>
    public void FastSaleProp(Prop prop)
    {
        if (!storeProps.Contains(prop))
            return;

        ChangeMoney(prop.fastSalePrice, false);
        RemoveProp(prop);
        UIManager.Instance.GetUI<StorePanel>()?.Refresh();
        EventCenter.Instance.DispatchListener(EventKey.OnOrderStatusChange);
    }

    /// <summary>The day's rent: a share of what was paid for the stock, whatever it is worth.</summary>
    public int CalRent()
    {
        int paid = Saturating.Sum(storeProps, prop => prop.storageData.BuyPrice);
        return Math.Max(0, (int)(Game.GetRate(EGameDataType.ItemRent) * paid * (Game.GetRate(EGameDataType.ExRentBonus) + 1f)));
    }

    public void DealRent()
    {
        Account.rentCost = CalRent();
        ChangeMoney(-Account.rentCost, true);
    }
}
