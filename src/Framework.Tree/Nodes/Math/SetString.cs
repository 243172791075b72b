/*
 * Copies the text in boolValue to storeResult, through whichever variables the two are bound to.
 */
namespace com.framework.tree;

/// <summary>Stores a text in a variable.</summary>
[CreateNodeMenu("Math/SetString")]
public sealed class SetString : Action
{
    public StringVar boolValue = new();

    [RequiredField]
    public StringVar storeResult = new();

    public override void OnUpdate() => storeResult.value = boolValue.value;
}
