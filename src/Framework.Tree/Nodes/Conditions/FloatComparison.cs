/*
 * Picks the test by operation: the two equality tests use a tolerance, while the ordered ones stay
 * exact through Holds.
 */
namespace com.framework.tree;

/// <summary>Compares two floats; equality allows for one part in a million.</summary>
[CreateNodeMenu("Condition/FloatComparison")]
public sealed class FloatComparison : Condition
{
    public ENumerCompareType operation;
    public FloatVar firstFloat = new();
    public FloatVar secondFloat = new();

    public override bool CheckResult() => operation switch
    {
        ENumerCompareType.EqualTo => AreClose(firstFloat.value, secondFloat.value),
        ENumerCompareType.NotEqualTo => !AreClose(firstFloat.value, secondFloat.value),
        _ => operation.Holds(firstFloat.value, secondFloat.value),
    };

    /// <summary>
    /// The tolerance grows with the larger magnitude: 1000000 and 1000000.5 count as equal. The
    /// tiny floor lets 0 equal 0 under the strict comparison.
    /// </summary>
    private static bool AreClose(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
