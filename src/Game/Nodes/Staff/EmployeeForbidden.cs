using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Takes an employee off work for some days.</summary>
[CreateNodeMenu("Staff/EmployeeForbidden")]
public sealed class EmployeeForbidden : Action
{
    public IntVar employeeId = new();
    public IntVar dayCount = new();

    public override void OnRunStart() => GameData.Instance.AddForbidden(employeeId.value, dayCount.value);
}
