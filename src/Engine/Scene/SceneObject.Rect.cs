namespace OddsAndEnds.Engine;

// Geometry. X points right and y down; anchors and pivots run from (0, 0), top left, to (1, 1), bottom right.
public sealed partial class SceneObject
{
    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>Goes up whenever any object changes in a way that could show on screen.</summary>
    public static int Revision { get; private set; }

    /// <summary>Goes up whenever any object is added, removed, reordered, switched on or off, or resized.</summary>
    public static int StructureRevision { get; private set; }

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Centre;
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Centre;

    /// <summary>The point of the rectangle that <see cref="Position"/> places, and that it turns and scales around.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Centre;

    /// <summary>The size beyond the span between the anchors: the whole size when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The pivot's distance from its anchor point.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Clockwise, in degrees.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>The opacity of this object and everything below it.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>Added to <see cref="Position"/> for show, so that animations and layout never fight over one value.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>Multiplies <see cref="Scale"/> for show, as <see cref="Offset"/> adds to the position.</summary>
    public Vector2 Zoom { get; set => Change(ref field, value); } = Vector2.One;

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The pivot's distance from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position;
        set => Position = value - AnchorPoint;
    }

    public Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale * Zoom);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition + Offset;
            return matrix;
        }
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    /// <summary>Where the pivot is in world space, which under a canvas is the window's pixels.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Offset;
    }

    /// <summary>The smallest upright rectangle in world space that holds this one.</summary>
    public Rect WorldRect => Rect.Transform(LocalToWorld);

    internal bool IsLayoutPending { get; set; }

    private Vector2 AnchorSpan => Parent is null || AnchorMin == AnchorMax ? default : (AnchorMax - AnchorMin) * Parent.Size;

    private Vector2 AnchorPoint =>
        Parent is null ? default : (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot) * Parent.Size;

    /// <summary>Asks for a redraw after a change that the scene object itself knows nothing about.</summary>
    public static void NoteVisibleChange() => Revision++;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's space; the pivot itself while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : default;

    /// <summary>Makes the object cover its parent.</summary>
    public void Fill()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Position = default;
    }

    private static void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Revision++;
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        NoteStructureChange();
    }

    private void NoteStructureChange()
    {
        Revision++;
        StructureRevision++;
        Layouts.Invalidate(this);
    }
}
