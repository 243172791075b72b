namespace OddsAndEnds.Engine;

/// <summary>An element's edges, size and offsets, worked out as anchors and a pivot.</summary>
internal sealed class Placement
{
    public static readonly string[] AttributeNames =
    [
        "size", "width", "height", "pos", "x", "y", "anchor", "left", "right", "top", "bottom", "inset", "pivot",
        "scale", "rotation", "alpha",
    ];

    private readonly Axis _x;
    private readonly Axis _y;
    private readonly Vector2 _scale;
    private readonly float _rotation;
    private readonly float _alpha;

    public Placement(LayoutElement element)
    {
        float? Number(string name) => element[name] is { } text ? LayoutValue.ToFloat(text) : null;
        Vector2? Vector(string name) => element[name] is { } text ? LayoutValue.ToVector(text) : null;

        Thickness? inset = element["inset"] is { } insetText ? LayoutValue.ToThickness(insetText) : null;
        var size = Vector("size") ?? default;
        var position = Vector("pos") ?? default;
        var anchor = Vector("anchor") ?? new Vector2(0.5f);
        var pivot = Vector("pivot");

        _x = Axis.From(Number("left") ?? inset?.Left, Number("right") ?? inset?.Right, Number("width") ?? size.X, anchor.X)
            .Moved(Number("x") ?? position.X, pivot?.X);
        _y = Axis.From(Number("top") ?? inset?.Top, Number("bottom") ?? inset?.Bottom, Number("height") ?? size.Y, anchor.Y)
            .Moved(Number("y") ?? position.Y, pivot?.Y);
        _scale = Vector("scale") ?? Vector2.One;
        _rotation = Number("rotation") ?? 0;
        _alpha = Number("alpha") ?? 1;
    }

    public void ApplyTo(SceneObject target)
    {
        target.AnchorMin = new Vector2(_x.AnchorMin, _y.AnchorMin);
        target.AnchorMax = new Vector2(_x.AnchorMax, _y.AnchorMax);
        target.Pivot = new Vector2(_x.Pivot, _y.Pivot);
        target.SizeDelta = new Vector2(_x.SizeDelta, _y.SizeDelta);
        target.Position = new Vector2(_x.Position, _y.Position);
        target.Scale = _scale;
        target.Rotation = _rotation;
        target.Alpha = _alpha;
    }

    private readonly record struct Axis(float AnchorMin, float AnchorMax, float Pivot, float SizeDelta, float Position)
    {
        public static Axis From(float? fromStart, float? fromEnd, float size, float anchor) => (fromStart, fromEnd) switch
        {
            ({ } start, { } end) => new(0, 1, 0.5f, -(start + end), (start - end) / 2),
            ({ } start, null) => new(0, 0, 0, size, start),
            (null, { } end) => new(1, 1, 1, size, -end),
            _ => new(anchor, anchor, 0.5f, size, 0),
        };

        public Axis Moved(float offset, float? newPivot)
        {
            var pivot = newPivot ?? Pivot;
            return this with { Pivot = pivot, Position = Position + offset + (pivot - Pivot) * SizeDelta };
        }
    }
}
