namespace OddsAndEnds.Simulation;

/// <summary>The roster. Everybody is on it from the start; only those on a position work and are paid.</summary>
public sealed class EmployeeData : Singleton<EmployeeData>
{
    private const int MaxPositions = 4;

    /// <summary>The whole roster by employee id.</summary>
    public OrderedDictionary<int, Employee> employees { get; } = [];

    /// <summary>The occupied working positions, which are numbered from 0.</summary>
    public OrderedDictionary<int, Employee> workingEmployees { get; } = [];

    /// <summary>How many positions the shop's fame and talents have opened.</summary>
    public int openPositions => Math.Min(
        MaxPositions,
        GameData.Instance.Get(EGameDataType.MaxEmployeeCount) + GameData.Instance.Get(EGameDataType.ExEmployeeCount));

    public IList<StorageEmployeeData> storageData => GameData.Instance.curGameData.Employee;

    /// <summary>Employee ids by position.</summary>
    public IDictionary<int, int> storageWorkingData => GameData.Instance.curGameData.UsedEmployees;

    /// <summary>Rebuilds the roster from the live snapshot and resumes its work.</summary>
    public void Init()
    {
        if (storageData.Count == 0)
            CreateDefaultRoster();

        OnGameOver();
        foreach (var record in storageData)
        {
            var employee = new Employee();
            if (employee.Init(record))
                employees[record.Id] = employee;
        }

        foreach (var employee in employees.Values)
            employee.OnGameStart();

        foreach (var (position, id) in storageWorkingData)
        {
            if (GetEmployee(id) is { } employee)
                workingEmployees[position] = employee;
        }
    }

    /// <summary>Drops the employee objects; their records stay in the snapshot.</summary>
    public void OnGameOver()
    {
        foreach (var employee in employees.Values)
            employee.Dispose();
        employees.Clear();
        workingEmployees.Clear();
    }

    public Employee? GetEmployee(int id) => employees.GetValueOrDefault(id);

    public Employee? GetWorkingEmployee(int pos) => workingEmployees.GetValueOrDefault(pos);

    public bool CheckEmployeeIsUp(int id) => workingEmployees.Values.Any(employee => employee.config.id == id);

    /// <summary>The first employee, working or not, who has the skill.</summary>
    public Employee? GetSkillOwner(int skillId) =>
        employees.Values.FirstOrDefault(employee => employee.skills.ContainsKey(skillId));

    /// <summary>Puts an employee on a position. Whoever held it keeps his work, which rests until he is placed again.</summary>
    public void AddWorkingEmployee(int position, int id)
    {
        workingEmployees[position] = employees[id];
        storageWorkingData[position] = id;
        EventCenter.Instance.DispatchListener(EventKey.OnEmployeeChange);
    }

    /// <summary>Frees a position and breaks off its holder's work.</summary>
    public void RemoveWorkingEmployee(int position)
    {
        GetWorkingEmployee(position)?.mainSkill?.ClearWorking();
        workingEmployees.Remove(position);
        storageWorkingData.Remove(position);
        EventCenter.Instance.DispatchListener(EventKey.OnEmployeeChange);
    }

    /// <summary>Sets the first working employee who has the skill to work on an item.</summary>
    public void StartOperate(int skillId, Prop prop, IEnumerable<PropTag>? propTags)
    {
        var skill = workingEmployees.Values.Select(employee => employee.GetSkill(skillId)).OfType<EmployeeSkill>().FirstOrDefault();
        if (skill is null)
            return;

        skill.OperateStart(prop, propTags);
        EventCenter.Instance.DispatchListener(EventKey.OnEmployeeWork);
        EventCenter.Instance.DispatchListener(EventKey.OnOrderStatusChange);
    }

    public void CoolDown()
    {
        // A copy, because a skill's tree may ban an employee.
        foreach (var employee in workingEmployees.Values.ToArray())
            employee.CoolDown();
    }

    public int GetSalary() => Saturating.Sum(workingEmployees.Values, employee => employee.GetSalary());

    public void DealSalary()
    {
        int salary = GetSalary();
        SettlementData.Instance.salary = salary;
        StoreData.Instance.ChangeMoney(-salary, true);
    }

    private void CreateDefaultRoster()
    {
        var tables = ConfigManager.Instance;
        foreach (var row in tables.employeeConfig.dataLst)
        {
            var record = new StorageEmployeeData { Id = row.id };
            foreach (int skillId in row.skills)
            {
                // A skill that cannot be trained is known from the start.
                if (tables.skillConfig.GetItem(skillId).OrReport(skillId) is { } skill)
                    record.SkillInfos[skillId] = new EmployeeSkillData { Level = skill.levelUpCost.Count == 0 ? 1 : 0 };
            }
            storageData.Add(record);
        }
    }
}
