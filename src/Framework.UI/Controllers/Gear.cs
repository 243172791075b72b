/*
 * Turns the per-page arrays that a layout fills in into the ControllerItem that a Controller
 * applies. Controller calls ToItem once the layout is built, then raises its own page count to
 * PageCount where that is larger. Each array with entries becomes one GearItem, and an array left
 * empty leaves that aspect alone.
 */
namespace com.framework.ui;

/// <summary>How a layout writes what a controller does to one object: for each aspect, one value a page.</summary>
public sealed class Gear
{
    /// <summary>The controller's own object when null.</summary>
    public SceneObject? Target { get; set; }

    public bool WithAnim { get; set; }
    public bool[] Visible { get; set; } = [];
    public Vector2[] Position { get; set; } = [];
    public float[] Rotation { get; set; } = [];
    public Vector2[] Scale { get; set; } = [];
    public string[] Text { get; set; } = [];
    public Color[] Color { get; set; } = [];
    public Sprite?[] Sprite { get; set; } = [];

    /// <summary>The pages of the target's own controller.</summary>
    public int[] Page { get; set; } = [];

    /// <summary>
    /// The longest array decides: two Visible entries and three Color entries make three pages.
    /// </summary>
    internal int PageCount =>
        new Array[] { Visible, Position, Rotation, Scale, Text, Color, Sprite, Page }.Max(pages => pages.Length);

    internal ControllerItem ToItem(SceneObject owner)
    {
        var item = new ControllerItem { withAnim = WithAnim };
        Add(EControllerType.Visible, Visible, gear => gear.boolData);
        Add(EControllerType.Position, [.. Position.Select(point => new Vector3(point, 0))], gear => gear.vectorData);
        Add(EControllerType.Rotation, [.. Rotation.Select(angle => new Vector3(0, 0, angle))], gear => gear.vectorData);
        Add(EControllerType.Scale, [.. Scale.Select(scale => new Vector3(scale, 1))], gear => gear.vectorData);
        Add(EControllerType.Text, Text, gear => gear.stringData);
        Add(EControllerType.Color, Color, gear => gear.colorData);
        Add(EControllerType.Icon, Sprite, gear => gear.spriteData);
        Add(EControllerType.Controller, Page, gear => gear.intData);
        return item;

        void Add<T>(EControllerType aspect, T[] pages, Func<GearItem, List<T>> listOf)
        {
            // A gear without pages would be padded with default values when applied, and so
            // overwrite what the layout set.
            if (pages.Length == 0)
                return;
            // RefreshGear removes a gear whose bit is not in this mask, so the two are set
            // together.
            item.controllerType |= aspect;
            item.AddGearItem(Target ?? owner, aspect);
            listOf(item.gearItems[^1]).AddRange(pages);
        }
    }
}
