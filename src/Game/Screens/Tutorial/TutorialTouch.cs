namespace OddsAndEnds.Screens;

/// <summary>Passes a click on its object to the one button beneath that the tutorial asks for, and swallows all others.</summary>
public sealed class TutorialTouch : Behaviour, IPointerClickHandler
{
    /// <summary>The name of that button; empty for none.</summary>
    public string targetBtnName { get; set; } = "";

    /// <summary>Runs after a click has been passed on.</summary>
    public Action? onTouchSuc { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (string.IsNullOrEmpty(targetBtnName))
            return;

        // Only what a click would reach without the overlay counts: a screen that blocks clicks while it moves means it.
        var overlay = Owner.GetInParents<Canvas>()?.Owner ?? Owner;
        var target = Pointer.ClickReceiver(Pointer.RaycastAll(pointer.Position).Find(hit => !hit.IsWithin(overlay)));
        if (target?.Name == targetBtnName && target.Get<Control>() is not { Interactable: false } && Pointer.Click(target))
            onTouchSuc?.Invoke();
    }
}
