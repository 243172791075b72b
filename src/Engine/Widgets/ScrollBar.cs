/*
 * Keeps the handle's start and length as shares of the track and turns the pointer into a scroll
 * position. The view calls Show when it places content that is too long to fit. A press or drag
 * only sets the view's NormalizedPosition; the handle moves when the view calls Show in return.
 */
namespace OddsAndEnds.Engine;

/// <summary>Shows which part of a <see cref="ScrollView"/> is in sight, and scrolls it when pressed or dragged.</summary>
public sealed class ScrollBar : Control, IDragHandler
{
    private const float ShortestHandle = 80;

    private float _handleStart;
    private float _handleShare = 1;
    private float _grip;

    public ScrollBar() => HoverScale = PressedScale = 1;

    /// <summary>Stretched over a part of its parent. By default the object below named "handle".</summary>
    public SceneObject? Handle { get => field ??= Part("handle"); set; }

    internal ScrollView? View { get; set; }

    private int Axis => View?.Axis ?? 1;
    private SceneObject Track => Handle?.Parent ?? Owner;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _grip = ShareAt(pointer) - _handleStart;
        // A press off the handle grips it by its middle, so the handle jumps towards the pointer
        // at once.
        if (_grip < 0 || _grip > _handleShare)
            _grip = _handleShare / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // A full handle has no room to move, and would divide by zero. With a share of 0.25 and a
        // grip of 0.125, a pointer at 0.5 gives 0.375 / 0.75 = 0.5.
        if (IsPressed && _handleShare < 1)
            View?.NormalizedPosition = (ShareAt(pointer) - _grip) / (1 - _handleShare);
    }

    internal void Show(float position, float visibleShare)
    {
        // On a track of 400 the share is at least 80 / 400 = 0.2; at that share, position 0.5
        // starts the handle at 0.4.
        _handleShare = Math.Min(1, Math.Max(visibleShare, ShortestHandle / Math.Max(Track.Size[Axis], 1)));
        _handleStart = position * (1 - _handleShare);
        if (Handle is not { } handle)
            return;
        handle.AnchorMin = handle.AnchorMin.WithElement(Axis, _handleStart);
        handle.AnchorMax = handle.AnchorMax.WithElement(Axis, _handleStart + _handleShare);
        handle.SizeDelta = handle.SizeDelta.WithElement(Axis, 0);
    }

    private float ShareAt(PointerEvent pointer) =>
        (Track.ToLocal(pointer.Position) - Track.Rect.Min)[Axis] / Math.Max(Track.Size[Axis], 1);
}
