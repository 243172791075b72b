namespace OddsAndEnds.Simulation;

/// <summary>A customer's side of the counter. The numbers are used by the design tables.</summary>
public enum ECustomerType
{
    None = 0,

    /// <summary>Wants an item from the stock.</summary>
    Buyer = 3,

    /// <summary>Brings an item.</summary>
    Seller = 4,
}
