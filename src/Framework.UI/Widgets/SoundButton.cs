namespace com.framework.ui;

/// <summary>A button that is heard: the base of the game's two kinds.</summary>
public abstract class SoundButton : Button
{
    public string clickSound { get; set; } = UISound.Click;
    public string hoverSound { get; set; } = UISound.Hover;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            UISound.Play(clickSound);
        base.OnPointerClick(pointer);
    }
}
