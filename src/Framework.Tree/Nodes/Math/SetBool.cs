namespace com.framework.tree;

/// <summary>Stores a flag in a variable.</summary>
[CreateNodeMenu("Math/SetBool")]
public sealed class SetBool : Action
{
    public BoolVar boolValue = new();

    [RequiredField]
    public BoolVar storeResult = new();

    public override void OnUpdate() => storeResult.value = boolValue.value;
}
