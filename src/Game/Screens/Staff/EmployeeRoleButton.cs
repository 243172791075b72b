namespace OddsAndEnds.Screens;

/// <summary>The head by which an employee's profile is chosen.</summary>
public sealed class EmployeeRoleButton : BaseUIComponent<UI_EmployeeRoleButton>
{
    public Employee? employeeData { get; private set; }

    public void Init(Employee employee)
    {
        employeeData = employee;
        view.img_head.LoadHead(employee.actorConfig);
    }
}
