/*
 * Combines two flags by the chosen operation and writes the answer to storeResult on each update.
 */
namespace com.framework.tree;

/// <summary>Logic on two flags.</summary>
[CreateNodeMenu("Math/BoolOperator")]
public sealed class BoolOperator : Action
{
    public EBoolOperation operation;
    public BoolVar firstBool = new();
    public BoolVar secondBool = new();
    public BoolVar storeResult = new();

    public enum EBoolOperation
    {
        AND,
        OR,
        NAND,
        XOR,
    }

    /// <summary>
    /// AND, OR and NAND read the second flag only when the first does not settle the answer. An
    /// unknown operation writes the stored value back.
    /// </summary>
    public override void OnUpdate() => storeResult.value = operation switch
    {
        EBoolOperation.AND => firstBool.value && secondBool.value,
        EBoolOperation.OR => firstBool.value || secondBool.value,
        EBoolOperation.NAND => !(firstBool.value && secondBool.value),
        EBoolOperation.XOR => firstBool.value ^ secondBool.value,
        _ => storeResult.value,
    };
}
