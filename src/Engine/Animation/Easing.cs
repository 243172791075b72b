namespace OddsAndEnds.Engine;

public enum Ease
{
    Out,
    In,
    InOut,
    Linear,

    /// <summary>Overshoots a little and settles.</summary>
    Back,

    /// <summary>Holds the first value until the next key.</summary>
    Step,
}

public static class Easing
{
    /// <summary>How far along the way an eased value is when the share <paramref name="t"/> of its time has passed.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Out => 1 - MathF.Pow(1 - t, 3),
        Ease.In => t * t * t,
        Ease.InOut => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
        Ease.Back => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t,
    };
}
