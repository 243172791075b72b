namespace com.framework.core;

public static class TransformExt
{
    /// <summary>Puts an object on its parent's pivot, unscaled and upright.</summary>
    public static void Reset(this SceneObject transform)
    {
        transform.LocalPosition = Vector2.Zero;
        transform.Scale = Vector2.One;
        transform.Rotation = 0;
    }
}
