/*
 * Looks the employee up by id when the node starts and stores totalLevel; if the lookup gives
 * null, resultValue keeps its earlier value.
 */
using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Reads the sum of an employee's skill levels.</summary>
[CreateNodeMenu("Staff/GetEmployeeLevel")]
public sealed class GetEmployeeLevel : Action
{
    public IntVar employeeId = new();
    public IntVar resultValue = new();

    public override void OnRunStart()
    {
        if (EmployeeData.Instance.GetEmployee(employeeId.value) is { } employee)
            resultValue.value = employee.totalLevel;
    }
}
