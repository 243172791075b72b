/*
 * Routes operateValue to one of two GameData calls when the node starts: with isAdd it is a change
 * to the talent bonus, otherwise it is the new value.
 */
using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Adds to or sets the slot's bonus on a tuning value.</summary>
[CreateNodeMenu("Run/ChangeTalentData")]
public sealed class ChangeTalentData : Action
{
    public EGameDataType gameDataType;
    public IntVar operateValue = new();
    public BoolVar isAdd = new();

    public override void OnRunStart()
    {
        if (isAdd.value)
            GameData.Instance.ChangeTalentData(gameDataType, operateValue.value);
        else
            GameData.Instance.SetTalentData(gameDataType, operateValue.value);
    }
}
