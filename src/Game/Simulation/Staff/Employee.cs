/*
 * Joins an employee's saved record with his table rows and holds a live EmployeeSkill for each
 * saved skill that initialises. Init has to succeed before the rest is used; EmployeeData then
 * calls OnGameStart once the whole roster is listed, and CoolDown only for those on a position.
 * Disposing him disposes his skills.
 */
using com.framework.tree;

namespace OddsAndEnds.Simulation;

/// <summary>One member of staff, over his save record.</summary>
public sealed class Employee : Entity
{
    public ActorConfigItem actorConfig { get; private set; } = null!;

    public EmployeeConfigItem config { get; private set; } = null!;

    public StorageEmployeeData storageData { get; private set; } = null!;

    public OrderedDictionary<int, EmployeeSkill> skills { get; } = [];

    /// <summary>The skill with which he works on items, if he has one.</summary>
    public EmployeeSkill? mainSkill { get; private set; }

    /// <summary>
    /// An untrained skill at level 0 adds nothing, so someone with only such skills earns no
    /// salary.
    /// </summary>
    public int totalLevel => skills.Values.Sum(skill => skill.storageData.Level);

    /// <summary>False when his row or his actor is missing.</summary>
    public bool Init(StorageEmployeeData storageEmployeeData)
    {
        var tables = ConfigManager.Instance;
        if (tables.employeeConfig.GetItem(storageEmployeeData.Id).OrReport(storageEmployeeData.Id) is not { } row
            || tables.actorConfig.GetItem(row.actorId).OrReport(row.actorId) is not { } actor)
            return false;

        storageData = storageEmployeeData;
        config = row;
        actorConfig = actor;
        foreach (var (skillId, skillData) in storageData.SkillInfos)
        {
            var skill = new EmployeeSkill();
            // A skill that fails to initialise stays in the record but does not count towards
            // totalLevel.
            if (!skill.Init(skillId, skillData, this))
                continue;
            skills.Add(skillId, skill);
            // If several skills are forProp, the last one in the record becomes mainSkill.
            if (skill.config.forProp)
                mainSkill = skill;
        }
        return true;
    }

    public void OnGameStart()
    {
        foreach (var skill in skills.Values)
            skill.OnGameStart();
    }

    /// <summary>One night passes over his work.</summary>
    public void CoolDown()
    {
        // Also false when there is no main skill, so idle staff are skipped.
        if (mainSkill is { storageData.LeftTime: > 0 })
            mainSkill.CoolDown();
    }

    public EmployeeSkill? GetSkill(int id) => skills.GetValueOrDefault(id);

    public int GetSalary()
    {
        var game = GameData.Instance;
        // Multiplied as long, then clamped, so a large product cannot wrap round. Salary 100 at
        // total level 3 gives 300; with SalaryRate 1 and a bonus rate of 0.5 the result is 450.
        int baseSalary = Saturating.Clamp((long)config.salary * totalLevel);
        float bonus = game.GetRate(EGameDataType.ExSalaryBonus) + 1f;
        // The floor of 0 matters because DealSalary negates the total: a negative salary would pay
        // the shop.
        return Math.Max(0, (int)(game.GetRate(EGameDataType.SalaryRate) * baseSalary * bonus));
    }

    protected override void OnDisposed()
    {
        foreach (var skill in skills.Values)
            skill.Dispose();
    }
}
