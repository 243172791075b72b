/*
 * Decides whether an item meets one condition of an order, by branching on the condition's type.
 * Tag level, integrity and price are compared with ParamValue as numbers, while item id and group
 * membership are yes-or-no questions answered by IsAsAsked. A type or comparison without a case
 * fails the item.
 */
using static ProtoMessage.EOrderConditionCompareType;

namespace OddsAndEnds.Simulation;

/// <summary>Tests an item against one condition of an order. "Greater" and "Less" include equality.</summary>
internal static class OrderConditions
{
    public static bool Holds(OrderConditionInfo condition, Prop prop) => condition.ConditionType switch
    {
        EOrderConditionType.Tag => TagHolds(condition, prop.GetTag(condition.TargetConfigId)),
        EOrderConditionType.Prop => IsAsAsked(condition, prop.config.id == condition.TargetConfigId),
        EOrderConditionType.Integrity => Compare(condition, prop.storageData.Integrity),
        EOrderConditionType.EstimatePrice => Compare(condition, prop.showPrice),
        EOrderConditionType.PropGroup => IsAsAsked(condition, Rows.GroupMembers(condition.TargetConfigId).Contains(prop.config.id)),
        _ => false,
    };

    /// <summary>
    /// A null tag fails the level test here, so it counts as not having the tag. Greater asks for
    /// the tag; another comparison asks for its absence.
    /// </summary>
    private static bool TagHolds(OrderConditionInfo condition, PropTag? tag)
    {
        // Without a level the condition only asks whether the item has the tag.
        if (condition.ParamValue == 0)
            return (tag?.storageTag.Level > 0) == (condition.CompareType == Greater);
        // A missing tag ranks below every level: with ParamValue 3, Less and NotEqual hold,
        // Greater and Equal fail.
        return tag is null ? condition.CompareType is Less or NotEqual : Compare(condition, tag.storageTag.Level);
    }

    private static bool IsAsAsked(OrderConditionInfo condition, bool isTheTarget) =>
        isTheTarget == (condition.CompareType == Equal);

    private static bool Compare(OrderConditionInfo condition, int value) => condition.CompareType switch
    {
        Greater => value >= condition.ParamValue,
        Equal => value == condition.ParamValue,
        Less => value <= condition.ParamValue,
        NotEqual => value != condition.ParamValue,
        _ => false,
    };
}
