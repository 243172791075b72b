/*
 * Keeps an on/off state and shows it as a page of the controller. A click turns the member on,
 * then reports to the ToggleControl on the parent, which calls ChangeStatus on its members and so
 * switches the others off. When the pointer leaves, the page is drawn again from isOn, which
 * undoes either hover look.
 */
namespace com.framework.ui;

/// <summary>A member of a <see cref="ToggleControl"/>. The controller on its object shows it off, on or hovered.</summary>
public sealed class ToggleMember : Behaviour, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    private const int OffPage = 0;
    private const int OnPage = 1;
    private const int HoverPage = 2;

    public bool isOn { get; set; }

    /// <summary>Whether hovering shows the selected look.</summary>
    public bool hoverToOn { get; set; }

    public string clickSound { get; set; } = UISound.Click;
    public string hoverSound { get; set; } = UISound.Hover;
    public Action? onStatusChange { get; set; }
    public bool interactable { get; set; } = true;

    private Controller? look => field ??= Owner.Get<Controller>();

    public void ChangeStatus(bool on)
    {
        isOn = on;
        ShowStatus();
        onStatusChange?.Invoke();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!interactable || isOn)
            return;
        UISound.Play(clickSound);
        ChangeStatus(true);
        // The sibling index serves as the index into the group's members, so both orders must
        // agree. The group's ChangeStatus call reaches this member too, running onStatusChange a
        // second time.
        Owner.Parent?.Get<ToggleControl>()?.ChangeIndex(Owner.SiblingIndex);
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!interactable)
            return;
        UISound.Play(hoverSound);
        if (look?.pageCount > HoverPage)
            look.SetSelectedPage(HoverPage);
        if (hoverToOn)
            look?.SetSelectedPage(OnPage);
    }

    public void OnPointerExit(PointerEvent pointer) => ShowStatus();

    private void ShowStatus() => look?.SetSelectedPage(isOn ? OnPage : OffPage);
}
