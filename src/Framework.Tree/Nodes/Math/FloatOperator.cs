/*
 * Applies the operation to both values; dividing by zero gives an infinity or NaN, and an unknown
 * operation keeps the stored result.
 */
namespace com.framework.tree;

/// <summary>Arithmetic on floats.</summary>
[CreateNodeMenu("Math/FloatOperator")]
public sealed class FloatOperator : Action
{
    public ENumberOperation operation;
    public FloatVar firstValue = new();
    public FloatVar secondValue = new();
    public FloatVar storeResult = new();

    public override void OnUpdate() => storeResult.value = operation.Apply(firstValue.value, secondValue.value, storeResult.value);
}
