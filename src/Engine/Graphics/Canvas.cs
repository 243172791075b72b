namespace OddsAndEnds.Engine;

/// <summary>
/// Makes the objects below it visible and clickable. The outermost canvas fills the window, scaled so that the reference
/// size always fits: a window of another shape gets a wider or a taller canvas.
/// </summary>
public sealed class Canvas : Behaviour
{
    private static readonly List<Canvas> Running = [];
    private static readonly List<Canvas> Sorted = [];
    private static int _sortedAt = -1;

    private bool? _overrideSorting;

    /// <summary>Higher orders are in front; among equals, the one enabled last.</summary>
    public int SortingOrder { get; set => Reorder(ref field, value); }

    /// <summary>
    /// Whether a canvas inside another is drawn at its own order, free of the clipping above it. Unless set, it is when
    /// it has an order other than 0.
    /// </summary>
    public bool OverrideSorting { get => _overrideSorting ?? SortingOrder != 0; set => Reorder(ref _overrideSorting, value); }

    /// <summary>Pixels to a layout unit; 0 follows <see cref="Display.Scale"/>.</summary>
    public float ScaleFactor { get; set; }

    public bool IsRoot => Owner.Parent?.GetInParents<Canvas>() is null;

    /// <summary>The canvases that are drawn on their own, from back to front.</summary>
    internal static List<Canvas> Layers
    {
        get
        {
            if (_sortedAt != SceneObject.StructureRevision)
                Sort();
            return Sorted;
        }
    }

    internal bool IsLayer => IsRunning && (OverrideSorting || IsRoot);

    /// <summary>The opacity that the objects above the canvas pass down to it.</summary>
    internal float InheritedAlpha
    {
        get
        {
            var alpha = 1f;
            for (var above = Owner.Parent; above is not null; above = above.Parent)
                alpha *= above.Alpha;
            return alpha;
        }
    }

    internal static void FitAll()
    {
        foreach (var canvas in Running)
            canvas.Fit();
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        _sortedAt = -1;
        Fit();
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        _sortedAt = -1;
    }

    private static void Sort()
    {
        _sortedAt = SceneObject.StructureRevision;
        Sorted.Clear();
        foreach (var canvas in Running)
        {
            if (!canvas.IsLayer)
                continue;
            var place = Sorted.Count;
            while (place > 0 && Sorted[place - 1].SortingOrder > canvas.SortingOrder)
                place--;
            Sorted.Insert(place, canvas);
        }
    }

    private static void Reorder<T>(ref T field, T value)
    {
        field = value;
        _sortedAt = -1;
        SceneObject.NoteVisibleChange();
    }

    /// <summary>Makes an outermost canvas fill the window again, after code has moved or scaled its object.</summary>
    public void Fit()
    {
        if (!IsRoot)
            return;
        var scale = ScaleFactor > 0 ? ScaleFactor : Display.Scale;
        Owner.AnchorMin = Owner.AnchorMax = Owner.Pivot = new Vector2(0.5f);
        Owner.SizeDelta = Display.Size / scale;
        Owner.Scale = new Vector2(scale);
        Owner.LocalPosition = Display.Size / 2;
    }
}
