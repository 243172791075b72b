namespace com.framework.ui;

/// <summary>The ordinary button: it has sounds, and keeps no selected look after a click.</summary>
public sealed class ButtonNoSelect : SoundButton
{
    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        UISound.Play(hoverSound);
    }
}
