/*
 * Copies the float in boolValue to storeResult, through whichever variables the two are bound to.
 */
namespace com.framework.tree;

/// <summary>Stores a float in a variable.</summary>
[CreateNodeMenu("Math/SetFloat")]
public sealed class SetFloat : Action
{
    public FloatVar boolValue = new();

    [RequiredField]
    public FloatVar storeResult = new();

    public override void OnUpdate() => storeResult.value = boolValue.value;
}
