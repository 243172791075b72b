using com.framework.tree;

namespace OddsAndEnds.Nodes;

/// <summary>Tests the number of days in a row that closed in debt.</summary>
[CreateNodeMenu("Run/CheckDebtTime")]
public sealed class CheckDebtTime : Condition
{
    public ENumerCompareType compareType;
    public IntVar checkDayCount = new();

    public override bool CheckResult() => compareType.Holds(GameData.Instance.curGameData!.ContinueDebt, checkDayCount.value);
}
