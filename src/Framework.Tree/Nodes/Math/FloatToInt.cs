namespace com.framework.tree;

/// <summary>Cuts a float toward zero. Beyond the range of an integer it gives the nearest limit, and NaN gives 0.</summary>
[CreateNodeMenu("Math/FloatToInt")]
public sealed class FloatToInt : Action
{
    public FloatVar source = new();
    public IntVar storeResult = new();

    public override void OnUpdate() => storeResult.value = int.CreateSaturating(source.value);
}
