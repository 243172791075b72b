namespace OddsAndEnds.Simulation;

/// <summary>A struck deal, for its summary and the achievements. One instance is refilled for every deal.</summary>
public sealed class DealSucData
{
    /// <summary>The item's shown estimate when the shop buys; what the shop once paid when it sells.</summary>
    public int oriPrice { get; set; }

    public int price { get; set; }

    public ECustomerType customerType { get; set; }

    /// <summary>Goes on with the day; the summary calls it when it is closed.</summary>
    public Action? onClose { get; set; }
}
