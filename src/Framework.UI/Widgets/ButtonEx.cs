/*
 * Turns pointer events and held time into long-press, repeat and double-click events. Pressing
 * stores the start time, and Update compares it with the clock while the button stays pressed.
 * OnPointerClick compares each click with the one before it. Pointer looks go through ShowPage,
 * which does nothing while the button is not interactable, so the page set by
 * OnInteractableChanged stays.
 */
namespace com.framework.ui;

/// <summary>A button with long press, press repeat and double click. Its times are seconds of the real clock.</summary>
public sealed class ButtonEx : SoundButton
{
    private double _curPressTime;
    private double _lastLoopTime;
    private double? _lastClickTime;
    private bool _longPressTriggered;

    /// <summary>Repeats while the button is held, from the long press on.</summary>
    public event Action? onPress;

    public event Action? onLongPress;
    public event Action? onDoubleClick;

    /// <summary>The button's look, with a page for each <see cref="ControlState"/>: normal, hovered, pressed, disabled.</summary>
    public Controller? btnController { get; set; }

    public float longPressTime { get; set; } = 0.6f;
    public float doubleClickTime { get; set; } = 0.6f;
    public float loopTriggerTime { get; set; } = 0.2f;

    public bool interactable { get => Interactable; set => Interactable = value; }

    /// <summary>The text of the first label below the button; null when there is none.</summary>
    public string? title { get => titleTxt?.Value; set => titleTxt?.Value = value; }

    private Text? titleTxt => field ??= Owner.GetInChildren<Text>();

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        if (Interactable)
            UISound.Play(hoverSound);
        ShowPage(ControlState.Hovered);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        ShowPage(ControlState.Normal);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        ShowPage(ControlState.Pressed);
        _curPressTime = Clock.RealTime;
        _longPressTriggered = false;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        ShowPage(ControlState.Normal);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        base.OnPointerClick(pointer);
        if (onDoubleClick is null)
            return;

        // Without an earlier click the difference is null and the comparison false. A completed
        // pair clears the time, so clicks at 10.0, 10.4 and 10.7 raise one double click, and the
        // third starts a new pair.
        var isSecond = Clock.RealTime - _lastClickTime <= doubleClickTime;
        _lastClickTime = isSecond ? null : Clock.RealTime;
        if (isSecond)
            onDoubleClick();
    }

    protected override void Update()
    {
        var now = Clock.RealTime;
        if (!IsPressed || now - _curPressTime < longPressTime)
            return;

        // Held from 10.0 with the default times, the first repeat comes at about 10.6 and the next
        // about 0.2 later. The last repeat time is kept across presses.
        if (now - _lastLoopTime >= loopTriggerTime)
        {
            _lastLoopTime = now;
            onPress?.Invoke();
        }
        // OnPointerDown clears this flag, so a press raises onLongPress once, after the first
        // onPress if both fall in one frame.
        if (!_longPressTriggered)
        {
            _longPressTriggered = true;
            onLongPress?.Invoke();
        }
    }

    protected override void OnInteractableChanged() =>
        btnController?.SetSelectedPage((int)(Interactable ? ControlState.Normal : ControlState.Disabled));

    protected override void OnDisable()
    {
        base.OnDisable();
        ShowPage(ControlState.Normal);
    }

    private void ShowPage(ControlState state)
    {
        if (Interactable)
            btnController?.SetSelectedPage((int)state);
    }
}
