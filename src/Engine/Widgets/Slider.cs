namespace OddsAndEnds.Engine;

/// <summary>Picks a number by pressing or dragging along its width. It sets the horizontal anchors of its parts.</summary>
public class Slider : Control, IDragHandler
{
    private float _value;

    public Slider() => HoverScale = PressedScale = 1;

    public event Action<float>? OnValueChanged;

    /// <summary>Stretched from its parent's left up to the value. By default the object below named "fill".</summary>
    public SceneObject? Fill { get => field ??= Part("fill"); set; }

    /// <summary>Moved across its parent. By default the object below named "handle".</summary>
    public SceneObject? Handle { get => field ??= Part("handle"); set; }

    public float Min { get; set => Change(ref field, value); }
    public float Max { get; set => Change(ref field, value); } = 1;
    public bool WholeNumbers { get; set => Change(ref field, value); }

    // Limited on reading, so that a layout may give the value before the range.
    public float Value
    {
        get => Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(_value) : _value));
        set
        {
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before)
                OnValueChanged?.Invoke(Value);
        }
    }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float NormalizedValue
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, Math.Clamp(value, 0, 1));
    }

    // Not for a press that began on a button below the slider.
    bool IDragHandler.WantsDrag => IsPressed;

    public void SetWithoutNotify(float value) => Change(ref _value, value);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Owner;
        if (IsPressed && track.Size.X > 0)
            NormalizedValue = (track.ToLocal(pointer.Position).X - track.Rect.X) / track.Size.X;
    }

    protected override void Awake() => PlaceParts();

    private void Change<T>(ref T field, T value)
    {
        field = value;
        PlaceParts();
    }

    private void PlaceParts()
    {
        if (Fill is { } fill)
        {
            fill.AnchorMin = fill.AnchorMin with { X = 0 };
            fill.AnchorMax = fill.AnchorMax with { X = NormalizedValue };
        }
        if (Handle is { } handle)
        {
            handle.AnchorMin = handle.AnchorMin with { X = NormalizedValue };
            handle.AnchorMax = handle.AnchorMax with { X = NormalizedValue };
        }
    }
}
