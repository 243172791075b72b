namespace OddsAndEnds.Engine;

/// <summary>A switch that a click turns over. Below a <see cref="ToggleGroup"/> it is one of a set of choices.</summary>
public class Toggle : Control, IPointerClickHandler
{
    private bool _isOn;

    public event Action<bool>? OnValueChanged;

    /// <summary>Shown while the toggle is on. By default the object below named "check".</summary>
    public SceneObject? Check { get => field ??= Part("check"); set; }

    public bool IsOn { get => _isOn; set => Set(value, notify: true); }

    private ToggleGroup? Group => Owner?.GetInParents<ToggleGroup>();

    public void SetWithoutNotify(bool isOn) => Set(isOn, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && !(IsOn && Group is { AllowNone: false }))
            IsOn = !IsOn;
    }

    protected override void Awake() => Check?.SetActive(IsOn);

    private void Set(bool isOn, bool notify)
    {
        if (isOn == _isOn)
            return;
        _isOn = isOn;
        Check?.SetActive(isOn);
        if (isOn && Group is { } group)
        {
            foreach (var other in group.Toggles.Where(other => other != this).ToArray())
                other.Set(false, notify);
        }
        if (notify)
            OnValueChanged?.Invoke(isOn);
    }
}
