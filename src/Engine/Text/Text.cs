namespace OddsAndEnds.Engine;

/// <summary>
/// A label. It wraps at its rectangle's width and shrinks when it would not fit; a width or height of 0 sets no limit.
/// Nothing is measured until it is drawn or asked for a size.
/// </summary>
public sealed partial class Text : Graphic
{
    private const float DefaultMinShare = 0.7f;

    // A line is taller than its letters, so a box this much lower, in ems, still holds them.
    private const float SpareLineHeight = 0.2f;

    private readonly ShapedText _shaped = new();
    private readonly List<TextLine> _lines = [];
    private int _shapedForRegion = -1;
    private Vector2? _fittedTo;
    private TextExtent _extent;
    private float _shrink = 1;
    private bool _overflows;

    public Text() : base(Color.Ink) => RaycastTarget = false;

    /// <summary>The text, with its markup. Null is stored as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value { get; set => Reshape(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Reshape(ref field, value); } = 44;
    public bool Bold { get; set => Reshape(ref field, value); }

    /// <summary>Whether the tags color, size and b are read.</summary>
    public bool RichText { get; set => Reshape(ref field, value); } = true;

    public bool Wrap { get; set => Reshape(ref field, value); } = true;
    public bool Shrink { get; set => Reshape(ref field, value); } = true;

    /// <summary>The smallest size to shrink to; 0 is 70% of <see cref="FontSize"/>.</summary>
    public float MinSize { get; set => Reshape(ref field, value); }

    public float LineSpacing { get; set => Reshape(ref field, value); } = 1;
    public Alignment Align { get; set => Change(ref field, value); } = Alignment.Center;

    /// <summary>The width of a rim around the letters.</summary>
    public float Outline { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Ink;

    /// <summary>How many characters are drawn, tags not counted. The others keep their room.</summary>
    public int VisibleCharacters { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>The number of characters, tags not counted.</summary>
    public int CharacterCount => Shaped.Glyphs.Length;

    /// <summary>The width that it needs at full size without wrapping.</summary>
    public float PreferredWidth => MathF.Ceiling(Shaped.Wrap(float.PositiveInfinity, LineSpacing).Width);

    /// <summary>The height that it needs at full size, wrapped to its present width.</summary>
    public float PreferredHeight => MathF.Ceiling(Shaped.Wrap(WrapWidth(Owner.Size), LineSpacing).Height);

    /// <summary>The size that it is drawn at, after shrinking.</summary>
    public float EffectiveSize => FontSize * Fit()._shrink;

    /// <summary>Whether, even at its smallest, it leaves its rectangle or has to split a word.</summary>
    public bool Overflows => Fit()._overflows;

    /// <summary>The lines as they are drawn, without tags and trailing spaces.</summary>
    public IEnumerable<string> Lines => Fit()._lines
        .Select(line => _shaped.Glyphs[line.Start..line.End].ToArray())
        .Select(glyphs => string.Concat(glyphs.Select(glyph => char.ConvertFromUtf32(glyph.CodePoint))).TrimEnd());

    protected override bool UsesMesh => false;

    private ShapedText Shaped
    {
        get
        {
            if (_shapedForRegion == Fonts.Region)
                return _shaped;
            _shaped.Shape(Value, FontSize, Bold, RichText);
            (_shapedForRegion, _fittedTo) = (Fonts.Region, null);
            NoteChange();
            return _shaped;
        }
    }

    private void Reshape<T>(ref T field, T value)
    {
        if (!Change(ref field, value))
            return;
        _shapedForRegion = -1;
        Layouts.NoteContentChange(Owner);
    }

    private float WrapWidth(Vector2 box) => Wrap && box.X > 0 ? box.X : float.PositiveInfinity;

    private Text Fit()
    {
        var shaped = Shaped;
        var box = Owner.Size;
        if (_fittedTo == box)
            return this;
        _fittedTo = box;
        NoteChange();

        var smallest = !Shrink ? FontSize : Math.Min(FontSize, MinSize > 0 ? MinSize : FontSize * DefaultMinShare);
        for (var size = FontSize; ; size = Math.Max(smallest, size - Math.Max(1, MathF.Round(FontSize / 32))))
        {
            _shrink = FontSize > 0 ? size / FontSize : 1;
            _extent = shaped.Wrap(WrapWidth(box) / _shrink, LineSpacing, _lines);
            _overflows = _extent.SplitsWord
                || (box.X > 0 && _extent.Width * _shrink > box.X + 1)
                || (box.Y > 0 && _extent.Height * _shrink - SpareLineHeight * size > box.Y);
            if (!_overflows || size <= smallest)
                return this;
        }
    }
}
