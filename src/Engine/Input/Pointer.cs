/*
 * Turns the pointer entries that InputFeed dispatches into enter, exit, press, click, drag and
 * scroll calls on behaviours. Move, Leave, Press, Release and Scroll refresh Hovered through Look,
 * which also sends the enters and exits, before they act on it. For a press, click or drag,
 * Nearest climbs the parents to pick one receiver, and Send calls the running handlers of that
 * object. A press lives in the static fields from Press to Release, though _pressed empties
 * earlier when another object takes over with a drag.
 */
namespace OddsAndEnds.Engine;

/// <summary>The mouse or the finger: finds what it is over, and hands its events to the handlers there.</summary>
public static class Pointer
{
    // In layout units.
    private const float DragThreshold = 20;

    // Things move under a resting pointer too, but looking every frame would cost more than it shows.
    private const int FramesBetweenLooks = 4;

    // The hovered object and those above it, outermost first.
    private static readonly List<SceneObject> Entered = [];
    private static bool _isInWindow;
    private static Vector2 _pressPosition;
    /// <summary>
    /// The object that was hit, where the search for a drag starts; _pressed may be an ancestor of
    /// it, or null.
    /// </summary>
    private static SceneObject? _pressHit;
    private static SceneObject? _pressed;
    private static SceneObject? _dragged;
    private static int _lookedAtRevision;

    /// <summary>In window pixels.</summary>
    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>The front object under the pointer.</summary>
    public static SceneObject? Hovered { get; private set; }

    private static PointerEvent Event => new(Position, _pressPosition, Hovered);

    /// <summary>The front object that catches the pointer at a pixel of the window.</summary>
    public static SceneObject? Raycast(Vector2 position)
    {
        Layouts.Flush();
        return new Raycaster(position, null).Cast();
    }

    /// <summary>Every object that catches the pointer at a pixel of the window, front first.</summary>
    public static List<SceneObject> RaycastAll(Vector2 position)
    {
        Layouts.Flush();
        var hits = new List<SceneObject>();
        new Raycaster(position, hits).Cast();
        return hits;
    }

    /// <summary>Where a click on <paramref name="target"/> goes: itself or the nearest above that takes clicks.</summary>
    public static SceneObject? ClickReceiver(SceneObject? target) =>
        Nearest(target, static handler => handler is IPointerClickHandler);

    /// <summary>Clicks an object, whatever lies over it. Returns whether anything there handles clicks.</summary>
    public static bool Click(SceneObject target)
    {
        var receiver = ClickReceiver(target);
        Send<IPointerClickHandler>(receiver, static (handler, pointer) => handler.OnPointerClick(pointer));
        return receiver is not null;
    }

    internal static void Move(Vector2 position)
    {
        (Position, _isInWindow) = (position, true);
        Look();
        if (IsDown && _dragged is null)
            TryBeginDrag();
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    internal static void Leave()
    {
        // IsDown stays as it is, so a press or drag goes on outside the window until Release.
        _isInWindow = false;
        Look();
    }

    internal static void Press()
    {
        // A second press without a release first ends the former one, so that its up and end-drag
        // calls still go out.
        Release(mayClick: false);
        Look();
        (IsDown, _pressPosition, _pressHit) = (true, Position, Hovered);
        _pressed = Nearest(Hovered, static handler => handler is IPointerDownHandler or IPointerClickHandler);
        // A press elsewhere, even on nothing, takes the typing away before the pressed object
        // hears of it.
        if (Input.Focused is { } field && field.Owner != _pressed)
            field.Unfocus();
        Send<IPointerDownHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal static void Release(bool mayClick)
    {
        if (!IsDown)
            return;
        Look();
        // Read before EndPress clears _pressed and before the handlers run, which can change the
        // scene. The calls then go out in the order up, click, end of drag.
        var (clicked, dragged) = (ClickReceiver(_pressed), _dragged);
        (IsDown, _pressHit, _dragged) = (false, null, null);
        EndPress();
        // The receivers are compared, not the objects hit: a press on a button's label that ends
        // on its icon still clicks the button.
        if (mayClick && dragged is null && clicked is not null && clicked == ClickReceiver(Hovered))
            Click(clicked);
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    internal static void Scroll(float notches)
    {
        Look();
        for (var item = Hovered; item is not null; item = item.Parent)
        {
            if (item.Get<IScrollHandler>() is { } handler and Behaviour { IsRunning: true } && handler.OnScroll(notches))
                return;
        }
    }

    internal static void Update()
    {
        // A change at frame count 5 is looked at when the count is 8, unless an event looks
        // sooner.
        if (_lookedAtRevision != SceneObject.Revision && Clock.FrameCount % FramesBetweenLooks == 0)
            Look();
    }

    /// <summary>Leaves an object that is about to be switched off, so that it does not come back looking hovered.</summary>
    internal static void Exit(SceneObject item)
    {
        // Everything entered below the item is left with it; an item that was not entered gives -1
        // and nothing happens.
        if (Entered.IndexOf(item) is >= 0 and var depth)
            ExitDownFrom(depth);
    }

    internal static void Reset()
    {
        Entered.Clear();
        Hovered = _pressHit = _pressed = _dragged = null;
        IsDown = _isInWindow = false;
    }

    private static void Look()
    {
        Hovered = _isInWindow ? Raycast(Position) : null;
        // Noted before the handlers run, so that a change they make to the scene brings about
        // another look.
        _lookedAtRevision = SceneObject.Revision;
        // Keeps the part of the chain that still holds the hovered object. With root, A and B
        // entered and C inside A now hovered, two are kept, B exits and C enters. With nothing
        // hovered, none is kept.
        var kept = 0;
        while (kept < Entered.Count && Hovered?.IsWithin(Entered[kept]) == true)
            kept++;
        ExitDownFrom(kept);
        Enter(Hovered);
        Display.SetCursor(Hovered?.GetInParents<Control>()?.Cursor ?? CursorShape.Arrow);
    }

    private static void Enter(SceneObject? item)
    {
        if (item is null || Entered.Contains(item))
            return;
        Enter(item.Parent);
        // The parents have entered by now, and one of their handlers may have switched this item
        // off.
        if (!item.ActiveInHierarchy)
            return;
        Entered.Add(item);
        Send<IPointerEnterHandler>(item, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private static void ExitDownFrom(int depth)
    {
        while (Entered.Count > depth)
        {
            var item = Entered[^1];
            Entered.RemoveAt(Entered.Count - 1);
            Send<IPointerExitHandler>(item, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
    }

    private static void TryBeginDrag()
    {
        // If the pressed object itself wants the drag, it begins at the first move. Another object
        // must wait for 20 layout units of travel, which is 30 pixels at a Display.Scale of 1.5,
        // so that a slightly shaky press still clicks.
        var candidate = Nearest(_pressHit, static handler => handler is IDragHandler { WantsDrag: true });
        var takesOver = candidate != _pressed;
        if (candidate is null || (takesOver && Vector2.Distance(Position, _pressPosition) < DragThreshold * Display.Scale))
            return;
        _dragged = candidate;
        if (takesOver)
            EndPress();
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private static void EndPress()
    {
        var pressed = _pressed;
        _pressed = null;
        Send<IPointerUpHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private static SceneObject? Nearest(SceneObject? item, Func<Behaviour, bool> handles)
    {
        for (; item is not null; item = item.Parent)
        {
            for (var i = 0; i < item.Behaviours.Count; i++)
            {
                if (item.Behaviours[i].IsRunning && handles(item.Behaviours[i]))
                    return item;
            }
        }
        return null;
    }

    private static void Send<T>(SceneObject? item, Action<T, PointerEvent> call)
    {
        // The count is read anew in each pass, since a handler may add or remove behaviours. One
        // that throws is logged, and the rest still get the call.
        for (var i = 0; item is not null && i < item.Behaviours.Count; i++)
        {
            if (item.Behaviours[i] is not ({ IsRunning: true } and T handler))
                continue;
            try
            {
                call(handler, Event);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }
}
