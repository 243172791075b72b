using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>On a skill's tree, sets a variable in the tree of the employee's item skill.</summary>
[CreateNodeMenu("Staff/SetMainSkillParam")]
public sealed class SetMainSkillParam : Action
{
    public StringVar varName = new();
    public IntVar value = new();

    public override void OnRunStart() =>
        (_aiRunner.entity as EmployeeSkill)?.ChangeMainSkillParam(varName.value ?? "", value.value);
}
