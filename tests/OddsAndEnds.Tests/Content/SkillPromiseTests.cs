using System.Text.RegularExpressions;
using static OddsAndEnds.Simulation.EGameDataType;

namespace OddsAndEnds.Tests.Content;

/// <summary>
/// The shipped skill trees do what their descriptions say, at every level. The figures are read from the descriptions, so
/// retuning both together breaks nothing here.
/// </summary>
public sealed class SkillPromiseTests : StageTest
{
    private const int Repair = 101, SteadyHands = 102, ElbowGrease = 103, Shelves = 104;
    private const int Paperwork = 201, FinePrint = 202, Payroll = 203, Invoicing = 204;
    private const int Appraise = 301, KeenEye = 302, PainedLook = 303, Research = 304;
    private const int Enchant = 401, TrueWords = 402, Glamour = 403, Incense = 404;
    private const int Certified = 7, Enchanted = 8, Replica = 15, Cursed = 16, Kettle = 2001;

    private static readonly int[] Scrubbed = [11, 12, 13, 14];

    public SkillPromiseTests()
    {
        Run.CreateStorage(0, 1, "Ada", 1, []);
        Run.InitGameData(0, -1);
    }

    /// <summary>What happens between training, or the start of a work, and its effect.</summary>
    public enum Break
    {
        None,
        RebuiltDay,
        Reload,
    }

    public static TheoryData<Break> Breaks => [.. Enum.GetValues<Break>()];

    [Theory]
    [MemberData(nameof(Breaks))]
    public void RepairsRestoreAndScrub(Break pause) => AtEveryLevel([SteadyHands, ElbowGrease], () =>
    {
        var (item, isSuc) = Work(Repair, pause, [.. Scrubbed, Replica]);
        int scrub = Skill(ElbowGrease).storageData.Level == 0 ? 0 : Promised(ElbowGrease);

        Assert.True(isSuc);
        Assert.Equal(10 + Promised(SteadyHands), item.storageData.Integrity);
        Assert.All(Scrubbed, flaw => Assert.Equal(5 - scrub, LevelOf(item, flaw)));
        Assert.Equal(5, LevelOf(item, Replica));
    });

    [Theory]
    [MemberData(nameof(Breaks))]
    public void PaperworkCertifies(Break pause) => AtEveryLevel([FinePrint], () =>
    {
        var (item, isSuc) = Work(Paperwork, pause);
        Assert.Equal((true, Promised(FinePrint)), (isSuc, LevelOf(item, Certified)));
    });

    [Theory]
    [MemberData(nameof(Breaks))]
    public void AppraisalsFindAMeritAndClearAReplica(Break pause) => AtEveryLevel([Research], () =>
        SucceedsAsOftenAs(Promised(Research), pause, now =>
        {
            var (item, isSuc) = Work(Appraise, now, Replica);
            Assert.Equal(isSuc ? 0 : 5, LevelOf(item, Replica));
            Assert.Equal(isSuc ? 1 : 0, item.tags.Values.Count(tag => tag.GetPriceRatio() > 0));
            return isSuc;
        }));

    [Theory]
    [MemberData(nameof(Breaks))]
    public void EnchantmentsBlessOrCurse(Break pause) => AtEveryLevel([TrueWords, Glamour], () =>
    {
        bool wasCursed = false;
        SucceedsAsOftenAs(Promised(TrueWords), pause, now =>
        {
            wasCursed = !wasCursed;
            var (item, isSuc) = Work(Enchant, now, wasCursed ? [Cursed] : []);
            Assert.Equal(isSuc ? Promised(Glamour) : 0, LevelOf(item, Enchanted));
            Assert.Equal(!isSuc, LevelOf(item, Cursed) > 0);
            return isSuc;
        });
    });

    [Theory]
    [MemberData(nameof(Breaks))]
    public void ImprovementsApplyOnceForEachLevelWithoutAPost(Break pause)
    {
        (int Skill, EGameDataType Value, int PerPoint)[] effects =
        [
            (Shelves, PriceRate_Ex_Buyer, 10),
            (Payroll, ExSalaryBonus, -10),
            (Invoicing, ExOrderBonus, 10),
            (KeenEye, PriceRate_Employee_Min, 10),
            (KeenEye, PriceRate_Employee_Max, -10),
            (PainedLook, PriceRate_Ex_Seller, -10),
            (Incense, InterestJudgeValue_Min, -1),
            (Incense, InterestJudgeValue_Max, -1),
        ];
        var expected = Values();
        var untrained = Values();

        AtEveryLevel([.. effects.Select(effect => effect.Skill).Distinct()], () =>
        {
            Take(pause);
            foreach (var (skill, value, perPoint) in effects.Where(effect => Skill(effect.Skill).storageData.Level > 0))
                expected[value] = untrained[value] + (Promised(skill) * perPoint);
            Assert.Equal(expected, Values());
        });

        static Dictionary<EGameDataType, int> Values() =>
            Enumerable.Range(0, (int)Count).ToDictionary(type => (EGameDataType)type, type => Run.Get((EGameDataType)type));
    }

    private static EmployeeSkill Skill(int id) => Staff.GetSkillOwner(id)!.GetSkill(id)!;

    private static int LevelOf(Prop item, int tag) => item.GetTag(tag)?.storageTag.Level ?? 0;

    /// <summary>The figure of the skill's present level; untrained, the one that its text is "up from".</summary>
    private static int Promised(int skillId)
    {
        var (row, level) = (Skill(skillId).config, Skill(skillId).storageData.Level);
        return int.Parse(level > 0 ? row.descParams[level - 1][0] : Regex.Match(row.desc, @"(?<!\{)\d+").Value);
    }

    // The rolls are not seeded. Six points are more than five standard deviations of this many.
    private static void SucceedsAsOftenAs(int percent, Break pause, Func<Break, bool> attempt)
    {
        const int Attempts = 2000;
        int successes = Enumerable.Range(0, Attempts).Count(i => attempt(i == 0 ? pause : Break.None));
        Assert.InRange(successes * 100.0 / Attempts, percent == 100 ? 100 : percent - 6, percent + 6);
    }

    private void AtEveryLevel(int[] skills, Action check)
    {
        check();
        for (int level = 1; level <= 3; level++)
        {
            foreach (int id in skills)
                Skill(id).LevelUp();
            check();
        }
        Game.ExpectNoErrors();
    }

    /// <summary>Has a battered item with these flaws worked on, with the pause before the work and before each night.</summary>
    private (Prop Item, bool IsSuc) Work(int skillId, Break pause, params int[] flaws)
    {
        StoreData.Instance.storeProps.ToList().ForEach(old => StoreData.Instance.SellProp(old, 0));
        Take(pause);
        var item = StoreData.Instance.CreateProp(Kettle, 1, "")!;
        item.tags.Keys.ToList().ForEach(item.RemoveTag);
        Array.ForEach(flaws, flaw => item.AddTag(flaw, 5));
        item.ChangeIntegrity(10);
        StoreData.Instance.BuyProp(item, 0);

        Staff.AddWorkingEmployee(0, Skill(skillId).owner.config.id);
        Staff.StartOperate(skillId, item, null);
        for (int nights = Skill(skillId).workTime; nights > 0; nights--)
        {
            Take(pause);
            item = StoreData.Instance.storeProps.Single();
            Assert.Equal(nights, item.optLeftTime);
            Assert.Empty(GameManager.Instance.skillResults);
            Staff.CoolDown();
        }

        var result = GameManager.Instance.skillResults.Dequeue();
        Assert.False(item.isLocked);
        Assert.Equal(10, result.oldPropData.Integrity);
        return (item, result.isSuc);
    }

    private void Take(Break pause)
    {
        if (pause == Break.None)
            return;

        Run.InitNextStorage(EGameStatus.Store);
        if (pause == Break.RebuiltDay)
            return;

        Game.Restart();
        Game.BootToEmptyStage();
        Run.InitGameData(0, -1);
    }
}
