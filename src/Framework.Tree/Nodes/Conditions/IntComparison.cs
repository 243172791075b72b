/*
 * Leaves the test to Holds, which gives false for an operation outside the enumeration, so the
 * node fails.
 */
namespace com.framework.tree;

/// <summary>Compares two integers exactly.</summary>
[CreateNodeMenu("Condition/IntComparison")]
public sealed class IntComparison : Condition
{
    public ENumerCompareType operation;
    public IntVar fistInt = new();
    public IntVar secondInt = new();

    public override bool CheckResult() => operation.Holds(fistInt.value, secondInt.value);
}
