/*
 * Turns the field's text and selection into what is seen, and pointer positions into places in the
 * text. Each edit or change of selection ends in Show, which writes the label and restarts the
 * blink. While the field has the focus, LateUpdate scrolls the label and places the marker.
 * Presses and drags go through PositionAt to the same caret and anchor that the keys move.
 */
namespace OddsAndEnds.Engine;

// Showing the text, the caret and the selection, and placing them with the pointer.
public partial class InputField
{
    private const float BlinkPeriod = 1;
    private const float CaretWidth = 4;
    private const float DoubleClickTime = 0.35f;

    private Image? _marker;
    private double _editedAt;
    private double _pressedAt = double.NegativeInfinity;

    public Color SelectionColor { get; set; } = Color.Teal.WithAlpha(0.4f);

    /// <summary>
    /// The press that takes the focus leaves all the text selected, as Focus does, and does not
    /// place the caret. It still counts as the first of a double click.
    /// </summary>
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsFocused)
            Focus();
        else if (Clock.RealTime - _pressedAt < DoubleClickTime)
            Select(0, _value.Length);
        else
            MoveCaret(PositionAt(pointer.Position));
        _pressedAt = Clock.RealTime;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        // A hand that trembles while it clicks is not selecting.
        if (IsFocused && Math.Abs(pointer.Position.X - pointer.PressPosition.X) > 2 * CaretWidth * Display.Scale)
            Select(PositionAt(pointer.PressPosition), PositionAt(pointer.Position));
    }

    protected override void Awake()
    {
        if (Label is { } label)
            label.RichText = label.Wrap = false;
        Show();
    }

    protected override void LateUpdate()
    {
        if (IsFocused && Label is { } label)
            ShowMarker(label);
    }

    private int PositionAt(Vector2 worldPoint)
    {
        if (Label is not { } label)
            return _caret;
        var x = label.Owner.ToLocal(worldPoint).X;
        var position = 0;
        // A character is passed once the point is beyond its middle: one from 10 to 30 is passed
        // at 21, not at 20. After steps over a surrogate pair whole.
        while (position < _value.Length && (label.CaretX(position) + label.CaretX(After(position))) / 2 < x)
            position = After(position);
        return position;
    }

    private void Show()
    {
        _editedAt = Clock.RealTime;
        Placeholder?.SetActive(_value.Length + _composition.Length == 0);
        _marker?.Enabled = IsFocused;
        // The composition is only displayed here; the value does not hold it.
        Label?.Value = _value.Insert(_caret, _composition);
        if (!IsFocused)
            Label?.Scroll = 0;
    }

    // One rectangle serves as the caret, as the selection and as the mark on an unfinished composition.
    private void ShowMarker(Text label)
    {
        var box = label.Owner.Rect;
        var caret = _caret + _composition.Length;
        var scroll = label.Scroll ?? 0;
        var x = label.CaretX(caret);
        // CaretX already has the scroll taken off, so it is added back: with the text's end at
        // 230, a scroll of 50 and the box's right at 200, the limit is 80.
        var longest = Math.Max(0, label.CaretX(int.MaxValue) + scroll - box.Right);
        label.Scroll = Math.Clamp(scroll + Math.Max(0, x - box.Right) - Math.Max(0, box.X - x), 0, longest);

        var (from, to) = _composition.Length > 0 ? (_caret, caret) : (SelectionStart, SelectionEnd);
        // Read after the scroll is set, since CaretX depends on it.
        var left = Math.Max(box.X, label.CaretX(from));
        var right = Math.Min(box.Right, label.CaretX(to));
        var height = label.EffectiveSize * ShapedText.LineHeight;
        var isLit = (Clock.RealTime - _editedAt) % BlinkPeriod < BlinkPeriod / 2;

        _marker ??= (Image)new SceneObject("caret", label.Owner).Add(new Image { RaycastTarget = false });
        _marker.Color = from != to ? SelectionColor : isLit ? label.Color : Color.Clear;
        _marker.Owner.SizeDelta = new Vector2(Math.Max(right - left, CaretWidth), height);
        var top = box.Y + (box.Height - height) * label.Align.ToShare().Y;
        _marker.Owner.LocalPosition = new Vector2((left + right) / 2, top + height / 2);
    }
}
