namespace com.framework.tree;

/// <summary>Gives the float nearest to an integer.</summary>
[CreateNodeMenu("Math/IntToFloat")]
public sealed class IntToFloat : Action
{
    public IntVar source = new();
    public FloatVar storeResult = new();

    public override void OnUpdate() => storeResult.value = source.value;
}
