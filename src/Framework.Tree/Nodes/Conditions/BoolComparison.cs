/*
 * Succeeds when both flags hold the same value, so two false flags succeed as well.
 */
namespace com.framework.tree;

/// <summary>Whether two flags are equal.</summary>
[CreateNodeMenu("Condition/BoolComparison")]
public sealed class BoolComparison : Condition
{
    public BoolVar firstBool = new();
    public BoolVar secondBool = new();

    public override bool CheckResult() => firstBool.value == secondBool.value;
}
