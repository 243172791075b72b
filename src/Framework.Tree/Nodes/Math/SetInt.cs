namespace com.framework.tree;

/// <summary>Stores an integer in a variable.</summary>
[CreateNodeMenu("Math/SetInt")]
public sealed class SetInt : Action
{
    public IntVar intValue = new();

    [RequiredField]
    public IntVar storeResult = new();

    public override void OnUpdate() => storeResult.value = intValue.value;
}
