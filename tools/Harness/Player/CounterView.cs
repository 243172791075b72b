namespace OddsAndEnds.Harness;

/// <summary>What the play screen is waiting for.</summary>
public enum CounterStep
{
    /// <summary>Nothing: an animation runs, or another screen is in front.</summary>
    Busy,

    /// <summary>The shop is shut, and can be opened.</summary>
    Morning,

    /// <summary>A customer has come in. The first option looks at the item, the last sends him away.</summary>
    Greeting,

    /// <summary>The item is on the counter. The first option starts the haggling, the last sends him away.</summary>
    Inspecting,

    /// <summary>The till takes an offer.</summary>
    Haggling,

    /// <summary>The first option makes the trade; a second, if there is one, starts the visit over.</summary>
    Agreed,

    /// <summary>The first option lets him go; a second, if there is one, starts the visit over.</summary>
    FellThrough,

    /// <summary>The receipt of a trade is showing.</summary>
    Receipt,
}

/// <summary>The price tag on the counter.</summary>
/// <param name="NamedPrice">The last price that the customer named, if he has.</param>
/// <param name="Cost">What the shop once paid; shown only when it sells.</param>
public sealed record ItemCard(string Name, int Condition, int Estimate, int? NamedPrice, int? Cost);

/// <summary>A customer's visit as it stands on screen.</summary>
/// <param name="Interest">The bar, from 0 to 100. It glides, so it lags behind the heart, <paramref name="IsKeen"/>.</param>
/// <param name="Loves">How many of the item's tags he loves.</param>
/// <param name="Item">Null until the item has been looked at.</param>
/// <param name="TillPrice">What stands in the price field.</param>
public sealed record CounterView(
    bool IsBuyer,
    string Line,
    IReadOnlyList<string> Options,
    int Interest,
    bool IsKeen,
    int Loves,
    int Hates,
    ItemCard? Item,
    int TillPrice,
    bool IsLastOffer);

/// <summary>A chip of the customer's detail.</summary>
/// <param name="IsGood">It stands under the first heading.</param>
/// <param name="Matches">It is marked as reacting to the item.</param>
public sealed record TraitChip(string Name, int Level, bool IsGood, bool Matches);
