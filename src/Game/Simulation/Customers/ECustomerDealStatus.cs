namespace OddsAndEnds.Simulation;

/// <summary>Where a customer's deal stands. Offers are taken only in <see cref="GivePrice"/> and <see cref="AskPrice"/>.</summary>
public enum ECustomerDealStatus
{
    Normal = 0,
    Chat = 1,
    GivePrice = 2,
    AskPrice = 3,
    FinalPrice = 4,
    DealSuc = 5,
    DealFail = 6,
}
