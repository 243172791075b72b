namespace OddsAndEnds.Engine;

/// <param name="Position">In window pixels, which is world space.</param>
/// <param name="PressPosition">Where the button last went down.</param>
/// <param name="Target">The front object under the pointer.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, SceneObject? Target);

/// <summary>A behaviour that listens to the pointer. Its object catches the pointer even without a graphic.</summary>
public interface IPointerHandler;

/// <summary>Told when the pointer comes onto the object or anything below it.</summary>
public interface IPointerEnterHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>A press goes to the nearest object, from the one hit upwards, that handles presses or clicks.</summary>
public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when a press on the object ends, wherever the pointer is by then.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>A drag goes to the nearest object that wants it. If another was pressed, that press ends without a click.</summary>
public interface IDragHandler : IPointerHandler
{
    bool WantsDrag => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IScrollHandler : IPointerHandler
{
    /// <summary>Returns false to pass the wheel on to the objects above.</summary>
    bool OnScroll(float notches);
}

/// <summary>Lets the pointer through parts of its object and of everything below it.</summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 worldPoint);
}
