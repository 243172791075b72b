/*
 * Checks orders and the condition rows that they refer to. An order can state its needs inline as
 * lists of four numbers, by the ids of condition rows, or as a counted draw from a random group,
 * and each form has its own check for the force, reward and nagative needs. The helpers first have
 * the length of a list checked and only then read its entries by position.
 */
using OddsAndEnds.Simulation;
using ProtoMessage;

namespace OddsAndEnds.ContentBuild;

internal sealed partial class TableRules
{
    private void CheckOrders()
    {
        Each((OrderConfigItem row) => row.unlockCondition, (check, ids) => check.Names<OrderConfigItem>(ids));
        Each((OrderConfigItem row) => row.ranDuration, (check, range) => check.Range(range));
        Each((OrderConfigItem row) => row.ranTransTime, (check, range) => check.Range(range));
        Each((OrderConfigItem row) => row.ranAmount, (check, range) => check.Range(range));
        Each((OrderConfigItem row) => row.triggerEvent, FollowUp<EventConfigItem, EGameEventTriggerTime>);
        Each((OrderConfigItem row) => row.triggerCustomer, FollowUp<CustomerConfigItem, ECustomerType>);

        Each((OrderConfigItem row) => row.forceNeeds, InlineConditions);
        Each((OrderConfigItem row) => row.rewardNeeds, InlineConditions);
        Each((OrderConfigItem row) => row.nagativeNeeds, InlineConditions);
        Each((OrderConfigItem row) => row.forceNeedsID, (check, ids) => check.Names<OrderConditionConfigItem>(ids));
        Each((OrderConfigItem row) => row.rewardNeedsID, (check, ids) => check.Names<OrderConditionConfigItem>(ids));
        Each((OrderConfigItem row) => row.nagativeNeedsID, (check, ids) => check.Names<OrderConditionConfigItem>(ids));
        Each((OrderConfigItem row) => row.forceRanNeeds, CountedDraw<OrderConditionConfigItem>);
        Each((OrderConfigItem row) => row.rewardRanNeeds, CountedDraw<OrderConditionConfigItem>);
        Each((OrderConfigItem row) => row.nagativeRanNeeds, CountedDraw<OrderConditionConfigItem>);

        Each((OrderConditionConfigItem row) => row.needsType, IsOneOf<EOrderConditionType>);
        Each((OrderConditionConfigItem row) => row.compareType, IsOneOf<EOrderConditionCompareType>);
        Each((OrderConditionConfigItem row) => row.conditionParams, (check, range) => check.Range(range));
        // The check needs both values, as the type decides what groupId must lead to. groupId
        // stands first because Each reports on the first field that the selector names.
        Each((OrderConditionConfigItem row) => (row.groupId, Type: (EOrderConditionType)row.needsType), (check, target) =>
        {
            if (target.Type == EOrderConditionType.Tag)
                check.Draws<PropTagConfigItem>(target.groupId);
            else if (target.Type == EOrderConditionType.Prop)
                check.Draws<PropConfigItem>(target.groupId);
        });
    }

    /// <summary>
    /// The list is empty or holds the id of a TRow, a value of TKind and an offset in days. If row
    /// 7 exists and 1 is a TKind, [7, 1, 0] is reported for its offset alone.
    /// </summary>
    private static void FollowUp<TRow, TKind>(FieldCheck check, IReadOnlyList<int> idKindAndDays)
        where TRow : ConfigItem
        where TKind : Enum
    {
        // An empty list means no follow-up. Any other wrong length has been reported by Holds, and
        // returning keeps the indexes below in range.
        if (!check.Holds(idKindAndDays, 3))
            return;

        check.Names<TRow>(idKindAndDays[0]);
        IsOneOf<TKind>(check, idKindAndDays[1]);
        check.Require(idKindAndDays[2] > 0, "orders complete at night, so a follow-up needs a day offset of 1 or more");
    }

    private static void InlineConditions(FieldCheck check, IReadOnlyList<IReadOnlyList<int>> conditions)
    {
        // Tuples reports lists of another length and leaves them out, so the indexes 0 to 3 exist
        // here.
        foreach (var condition in check.Tuples(conditions, 4))
        {
            IsOneOf<EOrderConditionType>(check, condition[0]);
            IsOneOf<EOrderConditionCompareType>(check, condition[3]);
            // The type decides which table the id in condition[1] belongs to. An undefined type
            // matches no case, so it is reported once, by the check above.
            switch ((EOrderConditionType)condition[0])
            {
                case EOrderConditionType.Tag: check.Names<PropTagConfigItem>(condition[1]); break;
                case EOrderConditionType.Prop: check.Names<PropConfigItem>(condition[1]); break;
                // This id names a plain group, unlike the groupId of a condition row, which names
                // a random group.
                case EOrderConditionType.PropGroup: check.Groups<PropConfigItem>(condition[1]); break;
            }
        }
    }
}
