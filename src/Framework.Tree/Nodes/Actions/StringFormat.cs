namespace com.framework.tree;

/// <summary>Fills <c>{0}</c> with the text of a variable. A format after a colon has no effect.</summary>
[CreateNodeMenu("String/StringFormat")]
public sealed class StringFormat : Action
{
    public StringVar formatter = new();
    public DynamicVar dynamicVar = new();
    public StringVar storeResult = new();

    public override void OnUpdate() => storeResult.value = StringHelper.Format(formatter.value!, dynamicVar);
}
