/*
 * Lists which counter value earns which achievement, as plain data. The counter names are built
 * from the same constants that the checkers use when they add to a counter, so both sides must
 * change together. Mastery and Speciality build the rules whose counter name ends in an id.
 */
using static OddsAndEnds.Simulation.EAchievementType;

namespace OddsAndEnds.Simulation;

/// <summary>An achievement that the local service unlocks when a counter reaches a goal. Counters span all runs.</summary>
public sealed record CounterRule(string Counter, int Goal, string Achievement)
{
    private const int JobsToMaster = 10;
    private const int ItemsToSpecialise = 10;

    /// <summary>In the order of the category tags.</summary>
    private static readonly string[] Categories =
    [
        Product_Electronic, Product_Fashion, Product_AI, Product_Daily, Product_Book, Product_Culture, Product_Food,
        Product_Nature, Product_Medical, Product_Military, Product_Digital, Product_Magic, Product_Luxury,
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so Categories has to stay above this property,
    /// or it would still be null here. A category's place gives its tag: index 0 is tag 17,
    /// electronics, and index 12 is tag 29, luxury, which matches LastCategoryTag.
    /// </summary>
    public static IReadOnlyList<CounterRule> All { get; } =
    [
        new(EAchievementDataType.SellEarn, 10_000, SellEarn_10000),
        new(EAchievementDataType.SellEarn, 100_000, SellEarn_100000),
        new(EAchievementDataType.SellEarn, 1_000_000, SellEarn_1000000),
        new(EAchievementDataType.Order_Finish, 5, Order_Finish_5),
        new(EAchievementDataType.Order_Finish, 10, Order_Finish_10),
        Mastery(skillId: 101, Skill_Repair),
        Mastery(skillId: 201, Skill_Accountant),
        Mastery(skillId: 301, Skill_Identify),
        Mastery(skillId: 401, Skill_Magic),
        .. Categories.Select((achievement, i) => Speciality(Achievement_PropUnlock.FirstCategoryTag + i, achievement)),
    ];

    /// <summary>
    /// Skill 101 gives the counter CompleteSkill_101 with a goal of 10.
    /// </summary>
    private static CounterRule Mastery(int skillId, string achievement) =>
        new(EAchievementDataType.CompleteSkill_ + skillId, JobsToMaster, achievement);

    private static CounterRule Speciality(int tagId, string achievement) =>
        new(EAchievementDataType.ProductBuyTag_ + tagId, ItemsToSpecialise, achievement);
}
