namespace com.framework.tree;

/// <summary>Arithmetic on integers. It wraps around, and dividing by zero gives 0 with the whole number left over.</summary>
[CreateNodeMenu("Math/IntOperator")]
public sealed class IntOperator : Action
{
    public ENumberOperation operation;
    public IntVar firstValue = new();
    public IntVar secondValue = new();
    public IntVar storeResult = new();

    public override void OnUpdate() => storeResult.value = (operation, secondValue.value) switch
    {
        (ENumberOperation.Divide, 0) => 0,
        (ENumberOperation.Modulo, 0) => firstValue.value,

        // In 64 bits, so that the smallest value divided by -1 wraps instead of throwing.
        _ => unchecked((int)operation.Apply<long>(firstValue.value, secondValue.value, storeResult.value)),
    };
}
