/*
 * Checks the rows of the tables against each other once all of them have been read. Check runs the
 * groups of rules in turn; none uses another's result, so their order only affects the order of
 * the errors. Apart from the asset rules, each rule is a call of Each, which takes a selector for
 * a value and a check for it. Each gives the check a FieldCheck for the row at hand, which turns a
 * failed condition into an error on the line of the selected field. The static helpers at the end
 * describe list shapes that several tables share.
 */
using System.Runtime.CompilerServices;
using OddsAndEnds.Simulation;

namespace OddsAndEnds.ContentBuild;

/// <summary>What the game takes for granted about its tables: that every id leads somewhere and every list has its shape.</summary>
internal sealed partial class TableRules(BuildContext context, TableStep tables)
{
    /// <summary>
    /// How many fame rows each game mode must have.
    /// </summary>
    private const int FameLevels = 5;
    /// <summary>
    /// The length of a price ladder, whose steps therefore run from 0 to 12.
    /// </summary>
    private const int LadderSteps = 13;

    public void Check()
    {
        CheckPeople();
        CheckGoods();
        CheckOrders();
        CheckRun();
        CheckGameModes();
        CheckTutorial();
        CheckAssets();
    }

    private void CheckPeople()
    {
        Each((ActorConfigItem row) => row.ranName, (check, id) => check.MayName<RandomNameConfigItem>(id));

        // Names accepts an empty list, so having at least one character needs a rule of its own.
        Each((CustomerConfigItem row) => row.actorId, (check, ids) => check.Require(ids.Count > 0, "a customer needs a character"));
        Each((CustomerConfigItem row) => row.actorId, (check, ids) => check.Names<ActorConfigItem>(ids));
        Each((CustomerConfigItem row) => row.customerType, IsOneOf<ECustomerType>);
        Each((CustomerConfigItem row) => row.targetProp, (check, id) => check.MayName<PropConfigItem>(id));
        Each((CustomerConfigItem row) => row.targetPropGroup, MayDraw<PropConfigItem>);
        Each((CustomerConfigItem row) => row.fixedTags, FixedTags<CustomerTagConfigItem>);
        Each((CustomerConfigItem row) => row.randomTags, RandomTags<CustomerTagConfigItem>);
        Each((CustomerTagConfigItem row) => row.relation, (check, ids) => check.Names<PropTagConfigItem>(ids));

        Each((DialogConfigItem row) => row.type, IsOneOf<ECustomerType>);
        Each((DialogConfigItem row) => row.useTime, IsOneOf<EDealTime>);
        Each((DialogConfigItem row) => row.tag, (check, ids) => check.Names<CustomerTagConfigItem>(ids));
        Each((DialogConfigItem row) => row.npcID, (check, id) => check.MayName<CustomerConfigItem>(id));
        Each((DialogConfigItem row) => row.conditionType, (check, sets) =>
        {
            foreach (int flag in sets.SelectMany(set => set))
            {
                // Flag n stands for bit n - 1: flag 3 gives 1 << 2 = 4, which must be a defined
                // value. The range is tested first because C# takes the shift count of an int
                // modulo 32, so 33 would otherwise pass for 1.
                bool isKnown = flag is > 0 and < 32 && Enum.IsDefined((EDealContentCondition)(1 << (flag - 1)));
                check.Require(isKnown, $"{flag} is no condition");
            }
        });

        Each((EmployeeConfigItem row) => row.actorId, (check, id) => check.Names<ActorConfigItem>(id));
        Each((EmployeeConfigItem row) => row.skills, (check, ids) => check.Names<SkillConfigItem>(ids));
        Each((TalentConfigItem row) => row.defaultActor, (check, id) => check.MayName<ActorConfigItem>(id));
    }

    private void CheckGoods()
    {
        Each((PropConfigItem row) => row.propInfoId, (check, id) => check.Names<PropInfoConfigItem>(id));
        Each((PropConfigItem row) => row.basePrice, (check, price) => check.Require(price > 0, "an item must be worth something"));
        Each((PropConfigItem row) => row.fixedTags, FixedTags<PropTagConfigItem>);
        Each((PropConfigItem row) => row.randomTags, RandomTags<PropTagConfigItem>);

        Each((GroupRandomConfigItem row) => row.content, (check, ids) => check.Names<GroupConfigItem>(ids));
        // The comparison itself is the selected value. weight is written first so that the error
        // lands on its line.
        Each((GroupRandomConfigItem row) => row.weight.Count == row.content.Count,
            (check, isEven) => check.Require(isEven, "each group needs one weight"));
        // An empty subParam passes here. DrawsWithLevels demands one entry per group, but only
        // where a draw needs levels.
        Each((GroupRandomConfigItem row) => row.subParam, (check, ranges) => Array.ForEach(check.Tuples(ranges, 2), check.Range));
    }

    private void CheckRun()
    {
        Each((GlobalConfigItem row) => row.mainActors, (check, ids) => check.Names<ActorConfigItem>(ids));

        // Days must follow each other without a gap: row 5 needs row 4, while row 1 asks for 0,
        // which MayName accepts as none.
        Each((LevelConfigItem row) => row.id, (check, day) => check.MayName<LevelConfigItem>(day - 1));
        Each((LevelConfigItem row) => row.npcGroup, (check, id) => check.Draws<CustomerConfigItem>(id));
        Each((LevelConfigItem row) => row.fixedEvent, (check, id) => check.MayName<EventConfigItem>(id));
        Each((LevelConfigItem row) => row.randomEvent, CountedDraw<EventConfigItem>);
        Each((LevelConfigItem row) => row.fixedOrders, (check, ids) => check.Names<OrderConfigItem>(ids));

        Each((FameConfigItem row) => row.descBuff, (check, ids) => check.Names<BuffConfigItem>(ids));
        // A pair such as [3, 20] asks for character 3 and for random group 20, whose groups may
        // hold nothing but orders.
        Each((FameConfigItem row) => row.orderGroup, (check, pairs) =>
        {
            foreach (var pair in check.Tuples(pairs, 2))
            {
                check.Names<ActorConfigItem>(pair[0]);
                check.Draws<OrderConfigItem>(pair[1]);
            }
        });
    }

    private void CheckGameModes()
    {
        // A mode's fame rows are tied to it by their ids alone: mode 2 needs the rows 2001 to
        // 2005.
        Each((GameModeConfigItem row) => row.id,
            (check, id) => check.Names<FameConfigItem>(Enumerable.Range(id * 1000 + 1, FameLevels)));
        Each((GameModeConfigItem row) => row.defaultPropGroup, MayDraw<PropConfigItem>);
        Each((GameModeConfigItem row) => row.fastSalePrice, (check, range) => check.Range(range));
        Each((GameModeConfigItem row) => row.buyerCenter, LadderRange);
        Each((GameModeConfigItem row) => row.sellerCenter, LadderRange);
        Each((GameModeConfigItem row) => row.priceDivide_buyer, Ladder);
        Each((GameModeConfigItem row) => row.priceDivide_seller, Ladder);

        // The pattern demands exactly two entries, so an empty list fails here, unlike in Range.
        // It is matched first, which keeps the indexes after it in bounds. [4, 9] passes, while
        // [9, 4] and [4, 13] do not.
        static void LadderRange(FieldCheck check, IReadOnlyList<int> range) => check.Require(
            range is [>= 0, < LadderSteps] && range[0] <= range[1], $"expected a low and a high step from 0 to {LadderSteps - 1}");

        // Comparing with a sorted copy lets equal neighbours pass, but no ratio below the one
        // before it.
        static void Ladder(FieldCheck check, IReadOnlyList<float> ratios) => check.Require(
            ratios.Count == LadderSteps && ratios.SequenceEqual(ratios.Order()), $"expected {LadderSteps} ratios, lowest first");
    }

    /// <summary>Checks every row of a table. Errors point at the first field that <paramref name="select"/> names.</summary>
    private void Each<TRow, TValue>(
        Func<TRow, TValue> select, Action<FieldCheck, TValue> check, [CallerArgumentExpression(nameof(select))] string code = "")
        where TRow : ConfigItem
    {
        // The field's name is cut out of the selector's source text: "(CustomerConfigItem row) =>
        // row.actorId" gives "actorId". A selector must therefore be a lambda written in the call,
        // with the field right after its first dot. The name ends at the first character that is
        // neither a letter nor an underscore, so a digit would cut it short.
        string field = string.Concat(code.Split('.')[1].TakeWhile(letter => char.IsLetter(letter) || letter == '_'));
        foreach (var row in tables.RowsOf<TRow>().Values)
            check(new FieldCheck(context, tables, row, field), select((TRow)row.Item));
    }

    /// <summary>
    /// IsDefined throws if the enum is not based on int, as the value is passed as one. A
    /// combination of flags without a name of its own counts as undefined.
    /// </summary>
    private static void IsOneOf<TEnum>(FieldCheck check, int value) where TEnum : Enum =>
        check.Require(Enum.IsDefined(typeof(TEnum), value), $"{value} is no {typeof(TEnum).Name}");

    /// <summary>
    /// Draws would report 0 as a missing group, so ids that are not above 0 are taken as none
    /// before it is asked.
    /// </summary>
    private static void MayDraw<TRow>(FieldCheck check, int id) where TRow : ConfigItem
    {
        if (id > 0)
            check.Draws<TRow>(id);
    }

    /// <summary>
    /// The list is empty or holds a random group and a count. Draws follows the group down to the
    /// rows that it can give.
    /// </summary>
    private static void CountedDraw<TRow>(FieldCheck check, IReadOnlyList<int> groupAndCount) where TRow : ConfigItem
    {
        if (check.Holds(groupAndCount, 2))
            check.Draws<TRow>(groupAndCount[0]);
    }

    /// <summary>
    /// Only the first number of a pair is an id: [[3, 1], [5, 2]] asks for the tags 3 and 5.
    /// </summary>
    private static void FixedTags<TTag>(FieldCheck check, IReadOnlyList<IReadOnlyList<int>> pairs) where TTag : ConfigItem =>
        check.Names<TTag>(check.Tuples(pairs, 2).Select(pair => pair[0]));

    /// <summary>
    /// Here the first number of a pair is a random group, not a tag, and that group must also carry
    /// a subParam for each of its groups.
    /// </summary>
    private static void RandomTags<TTag>(FieldCheck check, IReadOnlyList<IReadOnlyList<int>> pairs) where TTag : ConfigItem =>
        Array.ForEach(check.Tuples(pairs, 2), pair => check.DrawsWithLevels<TTag>(pair[0]));
}
