namespace OddsAndEnds.Engine;

/// <summary>Shows one of a list of options, and opens the list when clicked. It builds the list itself.</summary>
public class Dropdown : Control, IPointerClickHandler
{
    private int _value;
    private SceneObject? _popup;

    public Dropdown() => HoverScale = PressedScale = 1;

    public event Action<int>? OnValueChanged;

    /// <summary>Shows the chosen option, and lends the list its size of letters. By default the first text below.</summary>
    public Text? Label { get => field ??= Owner?.GetInChildren<Text>(includeInactive: true); set; }

    /// <summary>The ground of the list; without one it is plain paper.</summary>
    public Sprite? ListSprite { get; set; }

    public float ListPadding { get; set; } = 16;
    public float ItemHeight { get; set; } = 84;
    public Color ItemColor { get; set; } = Color.Ink;
    public Color HighlightColor { get; set; } = Color.Lantern;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Close();
            SetWithoutNotify(_value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                OnValueChanged?.Invoke(_value);
        }
    }

    public bool IsOpen => _popup is not null;

    public void SetWithoutNotify(int value)
    {
        _value = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
        Label?.Value = Options.Count > 0 ? Options[_value] : "";
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && !IsOpen && Options.Count > 0)
            _popup = DropdownList.Open(this);
    }

    public void Close()
    {
        _popup?.DestroyImmediate();
        _popup = null;
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape) || !Interactable)
            Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }
}
