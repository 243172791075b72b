namespace com.framework.tree;

/// <summary>Interpolates between two floats, never beyond either.</summary>
[CreateNodeMenu("Math/Lerp")]
public sealed class Lerp : Action
{
    public FloatVar fromValue = new();
    public FloatVar toValue = new();
    public FloatVar lerpAmount = new();
    public FloatVar storeResult = new();

    /// <summary>
    /// The clamp keeps the amount within 0 to 1: from 10 to 20, 0.25 gives 12.5 and 3 gives 20.
    /// </summary>
    public override void OnUpdate() =>
        storeResult.value = fromValue.value + (toValue.value - fromValue.value) * Math.Clamp(lerpAmount.value, 0, 1);
}
