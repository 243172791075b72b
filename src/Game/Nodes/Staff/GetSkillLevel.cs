/*
 * Takes the skill from the entity that runs the tree; with another kind of entity, storeResult is
 * left unchanged.
 */
using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>On a skill's tree, reads its level.</summary>
[CreateNodeMenu("Staff/GetSkillLevel")]
public sealed class GetSkillLevel : Action
{
    public IntVar storeResult = new();

    public override void OnRunStart()
    {
        if (_aiRunner.entity is EmployeeSkill skill)
            storeResult.value = skill.storageData.Level;
    }
}
