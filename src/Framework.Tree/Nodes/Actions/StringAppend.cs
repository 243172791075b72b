/*
 * Stores the joined text in storeResult at each update and leaves the status alone, so the action
 * succeeds.
 */
namespace com.framework.tree;

/// <summary>Joins two texts.</summary>
[CreateNodeMenu("String/StringAppend")]
public sealed class StringAppend : Action
{
    public StringVar firstValue = new();
    public StringVar secondValue = new();
    public StringVar storeResult = new();

    public override void OnUpdate() => storeResult.value = StringHelper.Append(firstValue.value, secondValue.value);
}
