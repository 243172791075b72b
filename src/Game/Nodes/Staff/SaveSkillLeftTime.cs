using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>On a skill's tree, saves the nights of work that are left; 0 ends the work.</summary>
[CreateNodeMenu("Staff/SaveSkillLeftTime")]
public sealed class SaveSkillLeftTime : Action
{
    public IntVar leftTime = new();

    public override void OnRunStart() => (_aiRunner.entity as EmployeeSkill)?.SaveLeftTime(leftTime.value);
}
