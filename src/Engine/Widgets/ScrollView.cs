namespace OddsAndEnds.Engine;

/// <summary>
/// Moves its content behind a clip, by wheel, by dragging and by its bar. The content's parent is the viewport. Along the
/// scrolling axis the view places the content itself, starting at the top or the left.
/// </summary>
public class ScrollView : Behaviour, IDragHandler, IScrollHandler
{
    // How fast the view closes in on where it is heading, per second, and for how long a flick carries on.
    private const float GlideRate = 16;
    private const float FlickTime = 0.12f;

    private float _position;
    private float _target;
    private float _dragStart;
    private float _dragSpeed;
    private float _lastPosition;
    private bool _isDragging;

    /// <summary>By default the first child of the child "Viewport", else the object below named "content".</summary>
    public SceneObject? Content
    {
        get => field ??= Owner?.Find("Viewport")?.Children is [var first, ..] ? first : Owner?.FindDescendant("content");
        set;
    }

    /// <summary>Hidden while everything fits. By default the first one below.</summary>
    public ScrollBar? Bar { get; set; }

    public bool Horizontal { get; set; }

    /// <summary>Layout units to a notch of the wheel.</summary>
    public float WheelStep { get; set; } = 180;

    /// <summary>How far the content is scrolled, in layout units.</summary>
    public float ScrollPosition
    {
        get => _position;
        set
        {
            Layouts.Flush();
            JumpTo(value);
        }
    }

    /// <summary>0 at the top or left end, 1 at the other.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? _position / Range : 0;
        set
        {
            Layouts.Flush();
            JumpTo(value * Range);
        }
    }

    /// <summary>How much longer the content is than the viewport.</summary>
    public float Range => Content is null ? 0 : Math.Max(0, Content.Size[Axis] - Viewport.Size[Axis]);

    bool IDragHandler.WantsDrag => Range > 0;

    internal int Axis => Horizontal ? 0 : 1;

    private SceneObject Viewport => Content?.Parent ?? Owner;

    /// <summary>Scrolls no further than it takes to bring a part of the content into view.</summary>
    public void ScrollTo(SceneObject item)
    {
        Layouts.Flush();
        if (Content is null)
            return;
        var start = (Content.ToLocal(item.WorldRect.Min) - Content.Rect.Min)[Axis];
        var end = (Content.ToLocal(item.WorldRect.Max) - Content.Rect.Min)[Axis];
        JumpTo(Math.Min(start, Math.Max(_position, end - Viewport.Size[Axis])));
    }

    bool IScrollHandler.OnScroll(float notches)
    {
        _target = Math.Clamp(_target - notches * WheelStep, 0, Range);
        return Range > 0;
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (_isDragging, _dragStart, _dragSpeed) = (true, _position, 0);

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        JumpTo(_dragStart - (Viewport.ToLocal(pointer.Position) - Viewport.ToLocal(pointer.PressPosition))[Axis]);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => (_isDragging, _target) = (false, _position + _dragSpeed * FlickTime);

    protected override void Awake()
    {
        Viewport.GetOrAdd<Clip>();
        Bar ??= Owner.GetInChildren<ScrollBar>(includeInactive: true);
        Bar?.View = this;
        Place();
    }

    protected override void OnDisable() => (_isDragging, _target) = (false, _position);

    protected override void LateUpdate()
    {
        Layouts.Flush();
        var blend = 1 - MathF.Exp(-GlideRate * Clock.RealDeltaTime);
        if (_isDragging && Clock.RealDeltaTime > 0)
            _dragSpeed = float.Lerp(_dragSpeed, (_position - _lastPosition) / Clock.RealDeltaTime, blend);

        _target = Math.Clamp(_target, 0, Range);
        _position = Math.Abs(_target - _position) < 1 ? _target : Math.Min(float.Lerp(_position, _target, blend), Range);
        _lastPosition = _position;
        Place();
    }

    private void JumpTo(float position)
    {
        _position = _target = Math.Clamp(position, 0, Range);
        Place();
    }

    private void Place()
    {
        if (Content is not { } content)
            return;
        var length = content.Size[Axis];
        content.AnchorMin = content.AnchorMin.WithElement(Axis, 0);
        content.AnchorMax = content.AnchorMax.WithElement(Axis, 0);
        content.Pivot = content.Pivot.WithElement(Axis, 0);
        content.SizeDelta = content.SizeDelta.WithElement(Axis, length);
        content.Position = content.Position.WithElement(Axis, -_position);

        Bar?.Owner.SetActive(Range > 0);
        if (Range > 0)
            Bar?.Show(NormalizedPosition, Viewport.Size[Axis] / length);
    }
}
