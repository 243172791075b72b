namespace OddsAndEnds.Screens;

/// <summary>An endless strip of images that drifts to the right.</summary>
public sealed class ShaderImageEffect : Behaviour
{
    private float _containerWidth;

    /// <summary>The strip's images, anchored at its left edge; the object's children when the layout names none.</summary>
    public List<SceneObject> images { get; } = [];

    public float speed { get; set; } = 50;

    protected override void Start()
    {
        if (images.Count == 0)
            images.AddRange(Owner.Children);

        _containerWidth = Owner.Size.X;
        var x = 0f;
        foreach (var image in images)
        {
            image.Position = image.Position with { X = x };
            x += image.Size.X;
        }
    }

    protected override void Update()
    {
        // All move before any wraps, or each wrap would open a gap of one frame's drift.
        var leftmost = float.MaxValue;
        foreach (var image in images)
        {
            image.Position += new Vector2(speed * Clock.DeltaTime, 0);
            leftmost = Math.Min(leftmost, image.Position.X);
        }

        foreach (var image in images)
        {
            if (image.Position.X < _containerWidth)
                continue;
            leftmost -= image.Size.X;
            image.Position = image.Position with { X = leftmost };
        }
    }
}
