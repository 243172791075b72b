using System.Globalization;
using System.Text.RegularExpressions;

namespace OddsAndEnds.Harness;

/// <summary>
/// Plays as a sensible person would after the tutorial: aims a good way beyond the estimate, allows for the customer's
/// tastes and purse, gives ground when refused, and saves up for the instalment. It knows nothing of the dice behind an offer.
/// </summary>
public sealed partial class CarefulShopkeeper(int seed) : Shopkeeper
{
    private const int LastDay = 60;
    private const int LenderId = 22;
    private const int FullShelves = 10;
    private const double PerTaste = 0.25;
    private const double OpeningMargin = 0.25;
    private const double WaryMargin = 0.1;
    private const double Concession = 0.4;

    // What the tips of the traits of wealth and manner say, by trait: the change for each level of a buyer and of a seller.
    private static readonly Dictionary<int, (double Buyer, double Seller)> Purses = new()
    {
        [21] = (0.1, 0.1),
        [22] = (-0.1, -0.1),
        [23] = (0.15, -0.15),
        [24] = (-0.12, 0.12),
    };

    private readonly Random _whim = new(seed);

    // The visit in hand: what the item seems to be worth to the customer, and the worst price still worth a deal.
    private double _theirValue;
    private double _limit;

    public bool ReadsTraits { get; init; } = true;

    public bool UsesStaffAndOrders { get; init; } = true;

    /// <summary>Borrows only when in debt, and spends on a scene only what it can spare, and then not always.</summary>
    public override int Choose(GameDriver game, ScenePage page)
    {
        int money = game.ReadMoney();
        if (page.Speaker == ConfigManager.Instance.actorConfig.GetItem(LenderId)?.name)
            return money < 0 ? 0 : 1;

        int pick = _whim.Next(3) > 0 ? 0 : page.Choices.Count - 1;
        bool isCost = !page.Choices[pick].Contains('+');
        return isCost && LargestNumber(page.Choices[pick]) * 2 > Math.Max(0, Spare(money)) ? page.Choices.Count - 1 : pick;
    }

    public override void SizeUp(GameDriver game)
    {
        var visit = game.ReadCounter();
        int estimate = visit.Item!.Estimate;
        int spare = Spare(game.ReadMoney());
        _theirValue = estimate * (ReadsTraits ? ReadCustomer(game, visit) : 1);
        _limit = visit.IsBuyer ? estimate * LeastShareToSell(spare) : Math.Min(spare, estimate * MostShareToBuy());
    }

    public override int? NextOffer(CounterView visit, ItemCard item, int? lastOffer)
    {
        int? named = item.NamedPrice;
        int sign = visit.IsBuyer ? 1 : -1;
        bool IsBetter(double price, double than) => sign * price >= sign * than;

        double offer = lastOffer is { } last
            ? last + (((named ?? _theirValue * (1 - (sign * WaryMargin))) - last) * Concession)
            : _theirValue * (1 + (sign * (visit.IsKeen ? OpeningMargin : WaryMargin)));
        if (named is { } theirs && (IsBetter(theirs, offer) || (visit.IsLastOffer && IsBetter(theirs, _limit))))
            offer = theirs;

        if (IsBetter(offer, _limit))
            return (int)offer;
        return lastOffer == (int)_limit || _limit < 1 ? null : (int)_limit;
    }

    private static int LargestNumber(string text) =>
        Digits().Matches(text).Select(match => int.Parse(match.Value, CultureInfo.InvariantCulture)).DefaultIfEmpty().Max();

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();

    private static double ReadCustomer(GameDriver game, CounterView visit)
    {
        double factor = 1 + (PerTaste * (visit.Loves - visit.Hates));
        var traits = ConfigManager.Instance.customerTagConfig;
        foreach (var chip in game.ReadTraits())
        {
            var purse = Purses.FirstOrDefault(trait => traits.GetItem(trait.Key)?.name == chip.Name).Value;
            factor *= 1 + (Math.Max(1, chip.Level) * (visit.IsBuyer ? purse.Buyer : purse.Seller));
        }
        return factor;
    }

    private double LeastShareToSell(int spare) => spare < 0 || _day > LastDay - 3 ? 0.6 : _stock > FullShelves ? 0.85 : 0.95;

    private double MostShareToBuy() => _day > LastDay - 3 ? 0.5 : _stock > FullShelves ? 0.65 : 0.9;
}
