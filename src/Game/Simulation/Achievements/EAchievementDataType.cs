namespace OddsAndEnds.Simulation;

/// <summary>The names of the statistics counters.</summary>
public static class EAchievementDataType
{
    public const string SellEarn = "SellEarn";

    /// <summary>Followed by the id of a category tag.</summary>
    public const string ProductBuyTag_ = "ProductBuyTag_";

    public const string Order_Finish = "Order_Finish";

    /// <summary>Followed by the id of a skill.</summary>
    public const string CompleteSkill_ = "CompleteSkill_";
}
