/*
 * Maps a name to a new Shopkeeper, which a Playthrough then consults. Three names share
 * CarefulShopkeeper, two of them with one ability switched off; the rest get small private players
 * that ignore the seed.
 */
namespace OddsAndEnds.Harness;

/// <summary>The scripted players, by name.</summary>
public static class Shopkeepers
{
    public const string Careful = "careful";
    public const string IgnoresTraits = "no-traits";
    public const string IgnoresStaff = "no-staff";
    public const string Pushover = "pushover";
    public const string Greedy = "greedy";
    public const string Hermit = "hermit";

    /// <summary>
    /// Keep in step with the switch in Create, which throws on a name it lacks.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = [Careful, IgnoresTraits, IgnoresStaff, Pushover, Greedy, Hermit];

    /// <param name="seed">Decides the player's whims.</param>
    public static Shopkeeper Create(string name, int seed) => name switch
    {
        Careful => new CarefulShopkeeper(seed),
        IgnoresTraits => new CarefulShopkeeper(seed) { ReadsTraits = false },
        IgnoresStaff => new CarefulShopkeeper(seed) { UsesStaffAndOrders = false },
        Pushover => new TakesEveryPrice(),
        Greedy => new AlwaysOverreaches(),
        Hermit => new TurnsEveryoneAway(),
        _ => throw new ArgumentException($"There is no player '{name}'.", nameof(name)),
    };

    private sealed class TakesEveryPrice : Shopkeeper
    {
        /// <summary>
        /// Falls back on the estimate when the customer has named no price, and never breaks off.
        /// </summary>
        public override int? NextOffer(CounterView visit, ItemCard item, int? lastOffer) => item.NamedPrice ?? item.Estimate;
    }

    /// <summary>Asks 60% over the estimate, bids 60% under it, and never gives an inch.</summary>
    private sealed class AlwaysOverreaches : Shopkeeper
    {
        /// <summary>
        /// With an estimate of 200 it asks 320 of a buyer and bids 80 to a seller, whatever the
        /// last offer was.
        /// </summary>
        public override int? NextOffer(CounterView visit, ItemCard item, int? lastOffer) =>
            (int)(item.Estimate * (visit.IsBuyer ? 1.6 : 0.4));
    }

    private sealed class TurnsEveryoneAway : Shopkeeper
    {
        public override bool WantsToHaggle(CounterView visit) => false;

        /// <summary>
        /// Still needed for visits that reach haggling without the question above; null makes
        /// Playthrough refuse the deal.
        /// </summary>
        public override int? NextOffer(CounterView visit, ItemCard item, int? lastOffer) => null;
    }
}
