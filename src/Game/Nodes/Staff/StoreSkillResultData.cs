using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>On a skill's tree, queues the night's result. It notes the item as it is, so it comes before the changes.</summary>
[CreateNodeMenu("Staff/StoreSkillResultData")]
public sealed class StoreSkillResultData : Action
{
    public BoolVar isSuc = new();

    public override void OnRunStart()
    {
        if (_aiRunner.entity is EmployeeSkill skill)
            GameManager.Instance.AddSkillResult(skill, isSuc.value);
    }
}
