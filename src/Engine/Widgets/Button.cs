namespace OddsAndEnds.Engine;

/// <summary>Raises <see cref="OnClick"/> when it is pressed and released.</summary>
public class Button : Control, IPointerClickHandler
{
    public event Action? OnClick;

    public void RemoveAllListeners() => OnClick = null;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick?.Invoke();
    }
}
