namespace OddsAndEnds.Screens;

/// <summary>Dims its rectangle and stops the pointer there, except in a hole that follows a target.</summary>
public sealed class MaskImageWithHole : Graphic, IRaycastFilter
{
    private const float SmallestSide = 0.000001f;

    // Corners 0 to 3 are the outer ones, 4 to 7 those of the hole.
    private static readonly int[] Frame = [0, 1, 4, 4, 1, 5, 5, 1, 2, 5, 2, 6, 6, 2, 7, 7, 2, 3, 3, 7, 0, 0, 7, 4];

    private Rect _holeRect;

    /// <summary>Without one nothing is drawn or stopped; while it is hidden the hole is closed.</summary>
    public SceneObject? holeTarget { get; set; }

    /// <summary>Draw nothing, but still stop the pointer.</summary>
    public bool notRendering { get; set; }

    public void SetTarget(SceneObject? target)
    {
        holeTarget = target;
        Follow();
        SetMeshDirty();
    }

    /// <summary>The hole holds its left and bottom edges, and not its right and top ones.</summary>
    public bool IsRaycastLocationValid(Vector2 worldPoint)
    {
        var point = Owner.ToLocal(worldPoint);
        return !(point.X >= _holeRect.X && point.X < _holeRect.Right && point.Y > _holeRect.Y && point.Y <= _holeRect.Bottom);
    }

    protected override void Awake() => Maskable = false;

    protected override void LateUpdate() => Follow();

    protected override void OnPopulateMesh(Mesh mesh)
    {
        if (holeTarget is null || notRendering)
            return;

        var area = Owner.Rect;
        var size = Vector2.Max(area.Size, new Vector2(SmallestSide));
        AddCorners(area.Min, area.Max);
        AddCorners(Vector2.Clamp(_holeRect.Min, area.Min, area.Max), Vector2.Clamp(_holeRect.Max, area.Min, area.Max));
        for (int i = 0; i < Frame.Length; i += 3)
            mesh.AddTriangle(Frame[i], Frame[i + 1], Frame[i + 2]);

        void AddCorners(Vector2 min, Vector2 max)
        {
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(min.X, max.Y), min, new(max.X, min.Y), max])
                mesh.AddVertex(corner, Color, (corner - area.Min) / size);
        }
    }

    private void Follow()
    {
        RaycastTarget = holeTarget is not null;
        var hole = holeTarget is { ActiveInHierarchy: true, WorldRect: var world }
            ? Rect.FromCorners(Owner.ToLocal(world.Min), Owner.ToLocal(world.Max))
            : default;
        if (hole == _holeRect)
            return;
        _holeRect = hole;
        SetMeshDirty();
    }
}
