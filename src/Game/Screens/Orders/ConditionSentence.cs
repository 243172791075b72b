/*
 * Turns an order condition into a localized sentence. Of chooses the sentence by the kind of
 * condition, and fills it with the compared value, a word for the comparison, and tag or prop
 * names from the config tables. An id missing from those tables gives an empty name, not an error.
 */
using static OddsAndEnds.Screens.LocalizationId;
using static ProtoMessage.EOrderConditionCompareType;

namespace OddsAndEnds.Screens;

/// <summary>Puts an order's conditions into words.</summary>
public static class ConditionSentence
{
    /// <summary>Empty for the kinds of condition that have no sentence.</summary>
    public static string Of(OrderConditionInfo condition)
    {
        var (target, value, compare) = (condition.TargetConfigId, condition.ParamValue, condition.CompareType);
        // The order of the tag arms matters, as the second takes what the first leaves. A value of
        // 3 gives the level sentence with its comparison word; a value of 0 asks only about owning
        // the tag, where Greater means owned and any other comparison not owned.
        return condition.ConditionType switch
        {
            EOrderConditionType.Tag when value != 0 => ScreenText.Get(Condition_TagLevel, TagName(target), Word(compare), value),
            EOrderConditionType.Tag =>
                ScreenText.Get(compare == Greater ? Condition_OwnTag : Condition_NotOwnTag, TagName(target)),
            EOrderConditionType.Prop =>
                ScreenText.Get(compare == Equal ? Condition_PropEqual : Condition_PropNotEqual, PropName(target)),
            EOrderConditionType.Integrity => ScreenText.Get(Condition_Integrity, Word(compare), value),
            EOrderConditionType.EstimatePrice => ScreenText.Get(Condition_Price, Word(compare), value),
            _ => "",
        };
    }

    private static string Word(EOrderConditionCompareType compare) => ScreenText.Get(compare switch
    {
        Greater => Condition_Greater,
        Equal => Condition_Equal,
        Less => Condition_Less,
        NotEqual => Condition_NotEqual,
        _ => 0,
    });

    private static string TagName(int id) => ConfigManager.Instance.propTagConfig.GetItem(id)?.name ?? "";

    private static string PropName(int id)
    {
        var tables = ConfigManager.Instance;
        // The name takes two lookups, from the prop to its propInfoId and from there to the info
        // row; a miss in either gives an empty name.
        return tables.propConfig.GetItem(id) is { } row ? tables.propInfoConfig.GetItem(row.propInfoId)?.name ?? "" : "";
    }
}
