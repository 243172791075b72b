namespace OddsAndEnds.Simulation;

/// <summary>The integer tuning values of a run. The numbers are positions in the save, so they never change.</summary>
public enum EGameDataType
{
    CustomerCount_Min = 0,
    CustomerCount_Max = 1,
    CustomerCount_Ex = 2,

    /// <summary>Exclusive upper bound of the day's percentage of buyers.</summary>
    BuyerRate = 3,

    FameExp_Total = 4,
    FameLevel = 5,
    FameExp_CurrentLevel = 6,
    MaxEmployeeCount = 7,

    /// <summary>Per mille.</summary>
    SalaryRate = 8,

    Integrity_Min = 9,
    Integrity_Max = 10,

    /// <summary>Per mille of what the stock cost.</summary>
    ItemRent = 11,

    DealCount_Min = 12,
    DealCount_Max = 13,
    DealCount_Ex = 14,
    InterestJudgeValue_Min = 15,
    InterestJudgeValue_Max = 16,
    InterestChange_RollSuc = 17,
    InterestChange_RollFail = 18,

    // Per mille factors of the price ladders.
    PriceRate_Ex_Buyer = 19,
    PriceRate_Ex_Seller = 20,
    PriceBaseRate_Fame_Buyer = 21,
    PriceBaseRate_Fame_Seller = 22,

    // Per mille bounds of the estimate shown for an item, against its true worth.
    PriceRate_Employee_Min = 23,
    PriceRate_Employee_Max = 24,

    FameExp_DealSucAdd_Base = 25,
    FameExp_DealSucAdd_Ex = 26,
    FarPriceAreaIndex = 27,

    /// <summary>Consecutive days in debt that end the run.</summary>
    DebtDayCount = 28,

    ExEmployeeCount = 29,

    // Per mille bonuses.
    ExOrderBonus = 30,
    ExSalaryBonus = 31,
    ExRentBonus = 32,

    /// <summary>Re-deals allowed each day.</summary>
    ReDealCount = 33,

    Count = 34,
}
