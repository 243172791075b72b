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

        var target = Pointer.RaycastAll(pointer.Position)
            .Find(hit => hit != Owner && hit.Name == targetBtnName && hit.Get<Button>() is { Interactable: true });
        if (target is not null && Pointer.Click(target))
            onTouchSuc?.Invoke();
    }
}
