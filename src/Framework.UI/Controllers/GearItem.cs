/*
 * Sets one aspect of a target object from a list indexed by page, or records the target's present
 * state into that list. Controller and ControllerItem pass in the selected page, and the aspect
 * picks both the list and the property. Reads and writes go through Page, which pads a short list
 * up to the index asked for, so even applying a page can lengthen a list. Without a target, Apply
 * and SaveData do nothing.
 */
namespace com.framework.ui;

/// <summary>One aspect of one object, with its value on every page. Only the list of that aspect is used.</summary>
public sealed class GearItem(SceneObject? target, EControllerType controllerType)
{
    private const float Tolerance = 0.01f;

    /// <summary>
    /// None matches no case, so such a gear does nothing until both target and aspect are set.
    /// </summary>
    public GearItem() : this(null, EControllerType.None)
    {
    }

    public SceneObject? target { get; set; } = target;
    public EControllerType controllerType { get; set; } = controllerType;

    /// <summary>Positions and scales use X and Y; a rotation is Z, in degrees clockwise.</summary>
    public List<Vector3> vectorData { get; } = [];

    public List<Color> colorData { get; } = [];
    public List<int> intData { get; } = [];
    public List<Sprite?> spriteData { get; } = [];
    public List<string> stringData { get; } = [];
    public List<bool> boolData { get; } = [];

    public void Apply(int index, bool withAnim)
    {
        if (target is null)
            return;

        // Compared as a single value, so a combination such as Visible | Color matches no case.
        switch (controllerType)
        {
            case EControllerType.Visible:
                target.SetActive(Page(boolData, index, true));
                break;
            // Tried first; without withAnim or a TweenLocalPosition on the target, the next case
            // moves the object at once.
            case EControllerType.Position when withAnim && target.Get<TweenLocalPosition>() is { } tween:
                tween.StartTween(target.LocalPosition, PagePoint(index), null);
                break;
            case EControllerType.Position:
                target.LocalPosition = PagePoint(index);
                break;
            case EControllerType.Rotation:
                target.Rotation = Page(vectorData, index, default).Z;
                break;
            case EControllerType.Scale:
                target.Scale = PagePoint(index);
                break;
            case EControllerType.Color:
                // Read before the assignment, because ?. skips its right side when there is no
                // graphic, and the list would then not be padded.
                var color = Page(colorData, index, Color.White);
                GraphicOf(target)?.Color = color;
                break;
            case EControllerType.Text:
                var text = Page(stringData, index, "");
                target.Get<Text>()?.Value = text;
                break;
            case EControllerType.Icon:
                var sprite = Page(spriteData, index, null);
                target.Get<Image>()?.Sprite = sprite;
                break;
            case EControllerType.Controller:
                var page = Page(intData, index, 0);
                target.Get<Controller>()?.SetSelectedPage(page);
                break;
        }
    }

    /// <summary>Records the target's present state as a page.</summary>
    public void SaveData(int index)
    {
        if (target is null)
            return;

        switch (controllerType)
        {
            case EControllerType.Visible:
                Store(boolData, index, target.ActiveSelf, true);
                break;
            case EControllerType.Position:
                StoreVector(index, new Vector3(target.LocalPosition, 0));
                break;
            case EControllerType.Rotation:
                StoreVector(index, new Vector3(0, 0, target.Rotation));
                break;
            case EControllerType.Scale:
                StoreVector(index, new Vector3(target.Scale, 0));
                break;
            case EControllerType.Color:
                var color = GraphicOf(target)?.Color ?? Color.White;
                // The present colour is also the filler: saving page 2 into an empty list gives
                // pages 0, 1 and 2 that colour.
                Store(colorData, index, color, color);
                break;
            case EControllerType.Text:
                var text = target.Get<Text>()?.Value ?? "";
                Store(stringData, index, text, text);
                break;
            // Without an Image nothing is stored, whereas a missing graphic or text above is saved
            // as white or an empty string.
            case EControllerType.Icon when target.Get<Image>() is { } image:
                Store(spriteData, index, image.Sprite, image.Sprite);
                break;
            case EControllerType.Controller when target.Get<Controller>() is { } nested:
                Store(intData, index, nested.selectedPage, 0);
                break;
        }
    }

    private static Graphic? GraphicOf(SceneObject target) => target.Get<Image>() ?? (Graphic?)target.Get<Text>();

    private static T Page<T>(List<T> pages, int index, T filler)
    {
        // With one entry and index 3, three fillers are added and the count becomes 4. A negative
        // index adds nothing and makes the indexer throw.
        while (pages.Count <= index)
            pages.Add(filler);
        return pages[index];
    }

    private static void Store<T>(List<T> pages, int index, T value, T filler)
    {
        Page(pages, index, filler);
        pages[index] = value;
    }

    private Vector2 PagePoint(int index) => Page(vectorData, index, default).AsVector2();

    private void StoreVector(int index, Vector3 value)
    {
        // Page also makes sure that the entry exists for the write below. A stored X of 10 stays
        // when the new one is 10.005, but gives way to 10.5.
        var change = Vector3.Abs(value - Page(vectorData, index, default));
        if (change.X > Tolerance || change.Y > Tolerance || change.Z > Tolerance)
            vectorData[index] = value;
    }
}
