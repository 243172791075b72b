/*
 * Answers the pointer with scale and sound, and on a click opens the help bubble if the control
 * has a text id. ShortTipsPanel reads its target and id from static properties, so both are filled
 * right before it is shown.
 */
namespace OddsAndEnds.Screens;

/// <summary>Makes a control explain itself in a help bubble when it is clicked.</summary>
public sealed class UIClickTips : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerClickHandler
{
    public Vector2 hoverScale { get; set; } = new(1.1f);
    public Vector2 downScale { get; set; } = new(1.05f);

    /// <summary>The help text; 0 or less for none.</summary>
    public int localizationID { get; set; }

    public string hoverSound { get; set; } = UISound.Hover;
    public string clickSound { get; set; } = UISound.Click;

    public void OnPointerEnter(PointerEvent pointer)
    {
        Owner.Scale = hoverScale;
        UISound.Play(hoverSound);
    }

    public void OnPointerExit(PointerEvent pointer) => Owner.Scale = Vector2.One;

    /// <summary>
    /// This scale lasts until the pointer enters or leaves, or the control is enabled again.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => Owner.Scale = downScale;

    public void OnPointerClick(PointerEvent pointer)
    {
        UISound.Play(clickSound);
        if (localizationID <= 0)
            return;
        ShortTipsPanel.Target = Owner;
        ShortTipsPanel.LocalizationID = localizationID;
        UIManager.Instance.Show<ShortTipsPanel>(forceShow: true);
    }

    /// <summary>
    /// Clears a scale left over if the control was disabled while hovered or pressed.
    /// </summary>
    protected override void OnEnable() => Owner.Scale = Vector2.One;
}
