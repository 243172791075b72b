namespace OddsAndEnds.Simulation;

/// <summary>How an offer landed, which picks the customer's line. The dialogue table names flag 2^(n-1) by the number n.</summary>
[Flags]
public enum EDealContentCondition
{
    None = 0,

    /// <summary>The roll was 12 or 1.</summary>
    BigSucOrFail = 1,

    /// <summary>The offer lies at or beyond an end of the ladder.</summary>
    OverPrice = 2,

    InterestSuc = 4,
    InterestFail = 8,
    RollSuc = 16,
    RollFail = 32,
    NoDealCount = 64,
    LastDealCount = 128,
    HaveDealCount = 256,

    /// <summary>The offer moved well towards the customer since the last one.</summary>
    Positive = 512,

    /// <summary>The offer moved well away from him.</summary>
    Negative = 1024,

    NormalPrice = 2048,

    /// <summary>The offer is near the end of the ladder that he likes least.</summary>
    FarPrice = 4096,

    /// <summary>The offer is the price he named.</summary>
    AgreePrice = 8192,
}
