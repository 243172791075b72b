namespace com.framework.ui;

/// <summary>Shows a marker and calls back while the pointer rests on its object.</summary>
public sealed class UIHoverTrigger : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    private Action? _onEnter;
    private Action? _onExit;

    public SceneObject? hoverTag { get; set; }
    public string hoverSound { get; set; } = UISound.Hover;

    /// <summary>Sets both callbacks, replacing earlier ones.</summary>
    public void Regist(Action? onEnter, Action? onExit) => (_onEnter, _onExit) = (onEnter, onExit);

    public void OnPointerEnter(PointerEvent pointer)
    {
        hoverTag?.SetActive(true);
        _onEnter?.Invoke();
        UISound.Play(hoverSound);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        hoverTag?.SetActive(false);
        _onExit?.Invoke();
    }

    protected override void OnEnable() => hoverTag?.SetActive(false);
}
