/*
 * Names the achievements for the rest of the code. AchievementMgr hands these strings to the
 * service unchanged, both to unlock and to ask whether one is achieved, so the value is what
 * identifies an achievement and the constant's name can differ from it. Changing a value makes the
 * service look for another id.
 */
namespace OddsAndEnds.Simulation;

/// <summary>The ids of the achievements. The checkers, the service's rules on the counters and the trees unlock them.</summary>
public static class EAchievementType
{
    /// <summary>
    /// The three earnings goals share the SellEarn counter, and their values begin with
    /// Earn_Amount_, unlike their names.
    /// </summary>
    public const string SellEarn_10000 = "Earn_Amount_10000";
    public const string SellEarn_100000 = "Earn_Amount_100000";
    public const string SellEarn_1000000 = "Earn_Amount_1000000";
    /// <summary>
    /// Unlocked at 2 and 4 different employees.
    /// </summary>
    public const string Story_Employee_2 = "Story_Employee_2";
    public const string Story_Employee_4 = "Story_Employee_4";
    public const string Skill_Magic = "Skill_Magic";
    public const string Skill_Accountant = "Skill_Accountant";
    public const string Skill_Identify = "Skill_Identify";
    /// <summary>
    /// The value ends in an s that the name lacks.
    /// </summary>
    public const string Skill_Repair = "Skill_Repairs";
    public const string Order_Finish_5 = "Order_Finish_5";
    public const string Order_Finish_10 = "Order_Finish_10";
    public const string Product_Nina = "Product_Nina";
    public const string Buy_Percent_50 = "Buy_Percent_50";
    public const string Sell_Percent_100 = "Sell_Percent_100";
    public const string Sell_Percent_200 = "Sell_Percent_200";
    public const string Sell_Percent_400 = "Sell_Percent_400";
    /// <summary>
    /// The order of these constants has no effect; the tag of each category comes from its place in
    /// CounterRule.
    /// </summary>
    public const string Product_Electronic = "Product_Electronic";
    public const string Product_Fashion = "Product_Fashion";
    public const string Product_AI = "Product_AI";
    public const string Product_Daily = "Product_Daily";
    public const string Product_Book = "Product_Book";
    public const string Product_Culture = "Product_Culture";
    public const string Product_Food = "Product_Food";
    public const string Product_Nature = "Product_Nature";
    public const string Product_Medical = "Product_Medical";
    public const string Product_Military = "Product_Military";
    public const string Product_Digital = "Product_Digital";
    public const string Product_Magic = "Product_Magic";
    public const string Product_Luxury = "Product_Luxury";
    /// <summary>
    /// Both blind box values start with Shop_, not Buy_.
    /// </summary>
    public const string Buy_BlindBox = "Shop_BlindBox_1";
    public const string Buy_BlindBox_Super = "Shop_BlindBox_5";
    public const string Shop_Debt = "Shop_Debt";
    public const string Shop_Loan_1 = "Shop_Loan_1";
    public const string Win_60 = "Win_60";
    public const string Story_Win_1 = "Story_Win_1";
    public const string Story_Win_2 = "Story_Win_2";
    public const string Story_Win_3 = "Story_Win_3";
    public const string Fame_5 = "Fame_5";
    /// <summary>
    /// For paying a seller more than the estimate; Sell_Lower is for selling below what was paid.
    /// An equal price earns neither.
    /// </summary>
    public const string Buy_Upper = "Buy_Upper";
    public const string Sell_Lower = "Sell_Lower";
}
