namespace OddsAndEnds.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// A widget that answers the pointer. Its state shows as a tint and a slight scale on everything below it; these are
/// applied only while drawing, so they never disturb layout, hit areas or animations.
/// </summary>
public abstract class Control : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private const float FadeTime = 0.09f;

    // A control longer than this grows by no more units than one of this length.
    private const float FullGrowthLength = 400;

    private Look _from = Look.Plain;
    private double _changedAt = double.NegativeInfinity;
    private double _enabledAt;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            IsPressed = false;
            OnInteractableChanged();
            Refresh();
        }
    } = true;

    /// <summary>Whether the state shows at all. It never does on a control that covers the window, such as a blocker.</summary>
    public bool Feedback { get; set; } = true;

    /// <summary>Whether it is greyed while it is not interactable.</summary>
    public bool DimWhenDisabled { get; set; } = true;

    public float HoverScale { get; set; } = 1.04f;
    public float PressedScale { get; set; } = 0.97f;

    /// <summary>The state that is shown.</summary>
    public ControlState State { get; private set; }

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    internal virtual CursorShape Cursor => Interactable && ShowsState ? CursorShape.Hand : CursorShape.Arrow;

    private bool ShowsState => Feedback && !Vector2.GreaterThanOrEqualAll(Owner.Size, Display.ReferenceSize - Vector2.One);
    private float Progress => (float)Math.Clamp((Clock.RealTime - _changedAt) / FadeTime, 0, 1);
    private Look CurrentLook => Progress >= 1 ? LookOf(State) : Look.Lerp(_from, LookOf(State), Progress);

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        IsHovered = true;
        Refresh();
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        IsHovered = false;
        Refresh();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsPressed = Interactable;
        Refresh();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        IsPressed = false;
        Refresh();
    }

    /// <summary>Adds the state's look to what the object and its children are drawn with; true while that is fading.</summary>
    internal bool ApplyLook(ref DrawCommand state)
    {
        if ((State == ControlState.Normal && Progress >= 1) || !ShowsState)
            return false;

        var look = CurrentLook;
        var growth = (look.Scale - 1) * Math.Min(1, FullGrowthLength / Math.Max(state.Area.Width, state.Area.Height));
        if (growth != 0)
            state.Matrix = Matrix3x2.CreateScale(1 + growth, state.Area.Center) * state.Matrix;
        state.Tint *= look.Tint;
        return Progress < 1;
    }

    /// <summary>Shows a state until the pointer next changes it.</summary>
    protected void ShowState(ControlState state, bool instant)
    {
        if (state == State && !instant)
            return;
        _from = CurrentLook;
        _changedAt = instant ? double.NegativeInfinity : Clock.RealTime;
        State = state;
        SceneObject.NoteVisibleChange();
    }

    protected virtual void OnInteractableChanged()
    {
    }

    protected override void OnEnable() => _enabledAt = Clock.RealTime;

    protected override void OnDisable()
    {
        IsHovered = IsPressed = false;
        Refresh();
    }

    /// <summary>The object of that name at any depth below this one: how widgets find their parts.</summary>
    private protected SceneObject? Part(string name) => Owner?.FindDescendant(name);

    private void Refresh()
    {
        var state = !Interactable ? ControlState.Disabled
            : !IsHovered ? ControlState.Normal
            : IsPressed ? ControlState.Pressed
            : ControlState.Hovered;
        ShowState(state, instant: !IsRunning || _enabledAt == Clock.RealTime);
    }

    private Look LookOf(ControlState state) => state switch
    {
        ControlState.Hovered => new Look(new Tint(new Vector3(1.07f), 1), HoverScale),
        ControlState.Pressed => new Look(new Tint(new Vector3(0.88f), 1), PressedScale),
        ControlState.Disabled when DimWhenDisabled => new Look(new Tint(new Vector3(0.76f), 0.25f), 1),
        _ => Look.Plain,
    };

    private readonly record struct Look(Tint Tint, float Scale)
    {
        public static readonly Look Plain = new(Tint.None, 1);

        public static Look Lerp(Look from, Look to, float t) =>
            new(Tint.Lerp(from.Tint, to.Tint, t), float.Lerp(from.Scale, to.Scale, t));
    }
}
