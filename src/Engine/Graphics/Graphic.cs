using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>Something drawn in its object's rectangle. Derive from it and fill a <see cref="Mesh"/> to draw a shape.</summary>
public abstract class Graphic : Behaviour, IPaintable
{
    private Color _color;
    private Mesh? _mesh;
    private Rect _meshArea;
    private int _meshHash;
    private bool _isMeshDirty = true;
    private MotionWatch _motion;

    protected Graphic() : this(Color.White)
    {
    }

    private protected Graphic(Color color) => _color = color;

    public Color Color
    {
        get => _color;
        set
        {
            if (HasOwnColor && value == _color)
                return;
            (_color, HasOwnColor) = (value, true);
            SetMeshDirty();
        }
    }

    /// <summary>Whether the pointer stops at this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Whether a <see cref="Clip"/> above cuts it.</summary>
    public bool Maskable { get; set => Change(ref field, value); } = true;

    /// <summary>Whether <see cref="OnPopulateMesh"/> says what is drawn.</summary>
    protected virtual bool UsesMesh => true;

    private protected bool HasOwnColor { get; private set; }

    /// <summary>Goes up with every change of look but the colour.</summary>
    private protected int Version { get; private set; }

    /// <summary>Has the mesh filled anew before the next drawing.</summary>
    public void SetMeshDirty()
    {
        _isMeshDirty = true;
        SceneObject.NoteVisibleChange();
    }

    void IPaintable.Request(SpriteBatch batch, in DrawCommand command)
    {
        if (!UsesMesh)
            Request(batch, command);
    }

    void IPaintable.Paint(SKCanvas canvas, in DrawCommand command)
    {
        if (UsesMesh)
            _mesh!.Paint(canvas, command, MeshTexture(command));
        else
            Paint(canvas, command);
    }

    bool IPaintable.IsOpaque(in DrawCommand command) => !UsesMesh && IsOpaque(command);

    /// <summary>Completes a command that holds the object's place; false when there is nothing to draw.</summary>
    internal bool Describe(ref DrawCommand command)
    {
        command.Source = this;
        command.Color = Color;
        if (!(UsesMesh ? DescribeMesh(ref command) : Color.A > 0 && DescribePicture(ref command)))
            return false;
        command.Version = UsesMesh ? HashCode.Combine(Version, _meshHash) : Version;
        return true;
    }

    internal Motion Watch(in DrawCommand command, int pass) => _motion.Observe(command, pass);

    /// <summary>Fills the emptied mesh. By default it is the rectangle in the graphic's colour.</summary>
    protected virtual void OnPopulateMesh(Mesh mesh) => mesh.AddQuad(Owner.Rect.Min, Owner.Rect.Max, Color, default, Vector2.One);

    /// <summary>Narrows or widens the command's area to what is drawn; false when that is nothing.</summary>
    private protected virtual bool DescribePicture(ref DrawCommand command) => false;

    private protected virtual void Request(SpriteBatch batch, in DrawCommand command)
    {
    }

    private protected virtual void Paint(SKCanvas canvas, in DrawCommand command)
    {
    }

    private protected virtual bool IsOpaque(in DrawCommand command) => false;

    private protected virtual SKImage? MeshTexture(in DrawCommand command) => null;

    private protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        NoteChange();
        return true;
    }

    private protected void NoteChange()
    {
        Version++;
        SetMeshDirty();
    }

    private bool DescribeMesh(ref DrawCommand command)
    {
        _mesh ??= new Mesh();
        if (_isMeshDirty || _meshArea != command.Area)
        {
            (_isMeshDirty, _meshArea) = (false, command.Area);
            _mesh.Clear();
            OnPopulateMesh(_mesh);
            _meshHash = _mesh.ContentHash();
        }
        command.Area = _mesh.Bounds();
        return !command.Area.IsEmpty;
    }
}
