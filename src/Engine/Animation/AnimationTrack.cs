namespace OddsAndEnds.Engine;

public enum AnimatedProperty
{
    Alpha,
    X,
    Y,
    Scale,
    ScaleX,
    ScaleY,
    Rotation,
    Active,
}

/// <summary>The course of one property of one object through a clip.</summary>
public sealed class AnimationTrack
{
    /// <summary>The animated object, as a path from the animator's own.</summary>
    public string Path { get; set; } = "";

    public AnimatedProperty Property { get; set; }

    /// <summary>The keys. A single one is approached from wherever the object is when the clip starts.</summary>
    public float[] Values { get; set; } = [];

    /// <summary>When each key is reached, in seconds. Without them the keys are spread evenly over the clip.</summary>
    public float[] Times { get; set; } = [];

    public Ease Ease { get; set; }

    internal float Read(SceneObject target) => Property switch
    {
        AnimatedProperty.Alpha => target.Alpha,
        AnimatedProperty.X => target.Offset.X,
        AnimatedProperty.Y => target.Offset.Y,
        AnimatedProperty.Scale or AnimatedProperty.ScaleX => target.Zoom.X,
        AnimatedProperty.ScaleY => target.Zoom.Y,
        AnimatedProperty.Rotation => target.Rotation,
        _ => target.ActiveSelf ? 1 : 0,
    };

    internal void Write(SceneObject target, float value)
    {
        switch (Property)
        {
            case AnimatedProperty.Alpha: target.Alpha = Math.Clamp(value, 0, 1); break;
            case AnimatedProperty.X: target.Offset = target.Offset with { X = value }; break;
            case AnimatedProperty.Y: target.Offset = target.Offset with { Y = value }; break;
            case AnimatedProperty.Scale: target.Zoom = new Vector2(value); break;
            case AnimatedProperty.ScaleX: target.Zoom = target.Zoom with { X = value }; break;
            case AnimatedProperty.ScaleY: target.Zoom = target.Zoom with { Y = value }; break;
            case AnimatedProperty.Rotation: target.Rotation = value; break;
            case AnimatedProperty.Active: target.SetActive(value > 0); break;
        }
    }

    internal float Sample(float time, float length, float origin)
    {
        var from = Values.Length > 1 ? Values[0] : origin;
        var fromTime = 0f;
        for (var i = 0; i < Values.Length; i++)
        {
            var keyTime = i < Times.Length ? Times[i] : Values.Length == 1 ? length : length * i / (Values.Length - 1);
            if (time < keyTime)
                return float.Lerp(from, Values[i], Ease.Apply((time - fromTime) / (keyTime - fromTime)));
            (from, fromTime) = (Values[i], keyTime);
        }
        return from;
    }
}
