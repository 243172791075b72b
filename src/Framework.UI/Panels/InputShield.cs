namespace com.framework.ui;

/// <summary>
/// Catches the pointer while a panel is on its way. A click in those few frames would reach the screen that the panel is
/// about to cover, and could start something that the two were never meant to do side by side.
/// </summary>
internal sealed class InputShield : Behaviour, IPointerHandler, IRaycastFilter
{
    public static SceneObject Create(SceneObject parent)
    {
        var shield = new SceneObject(nameof(InputShield), parent);
        shield.Add<Canvas>().SortingOrder = UIOrderDefine.Click;
        shield.Add<InputShield>();
        return shield;
    }

    public bool IsRaycastLocationValid(Vector2 worldPoint) => UIManager.Instance.isOpening;
}
