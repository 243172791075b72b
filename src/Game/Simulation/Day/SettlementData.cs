/*
 * Reads and writes the day's sums directly in the current game data's Settlement message, and
 * derives the total from them on demand.
 */
namespace OddsAndEnds.Simulation;

/// <summary>The day's account of money in and out, kept in the live snapshot. Costs are positive sums.</summary>
public sealed class SettlementData : Singleton<SettlementData>
{
    /// <summary>
    /// A missing message is created and stored on first access, even by a read.
    /// </summary>
    public ProtoMessage.SettlementData storeData => GameData.Instance.curGameData.Settlement ??= new();

    public int saleEarn { get => storeData.SaleEarn; set => storeData.SaleEarn = value; }

    public int otherEarn { get => storeData.OtherEarn; set => storeData.OtherEarn = value; }

    public int buyCost { get => storeData.BuyCost; set => storeData.BuyCost = value; }

    public int otherCost { get => storeData.OtherCost; set => storeData.OtherCost = value; }

    public int rentCost { get => storeData.RentCost; set => storeData.RentCost = value; }

    public int salary { get => storeData.Salary; set => storeData.Salary = value; }

    /// <summary>
    /// The long cast widens the whole chain, so it cannot wrap before the clamp.
    /// </summary>
    public int total => Saturating.Clamp((long)saleEarn + otherEarn - buyCost - otherCost - rentCost - salary);

    public void Reset() => saleEarn = otherEarn = buyCost = otherCost = rentCost = salary = 0;
}
