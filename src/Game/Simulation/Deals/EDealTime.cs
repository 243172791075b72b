namespace OddsAndEnds.Simulation;

/// <summary>The moments of a visit that have a line or an option text. The numbers are used by the dialogue table.</summary>
public enum EDealTime
{
    None = 0,
    Start = 1,
    Opt_Deal = 2,
    Opt_Reject = 3,
    AskPrice = 4,
    GivePrice = 5,
    ChangePrice = 6,
    PriceMind = 8,
    Success = 10,
    Fail = 11,
    Opt_Continue = 12,
    Opt_CheckProp = 13,
    CheckProp = 14,
    Next = 16,
    ReDeal = 17,
}
