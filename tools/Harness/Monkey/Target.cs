namespace OddsAndEnds.Harness;

/// <summary>Something that a click would reach in this frame, and where to click it.</summary>
/// <param name="Screen">The name of the panel, or of the scene's root object, that it belongs to.</param>
internal sealed record Target(SceneObject Item, Vector2 Point, string Screen)
{
    public string Name => Item.Name;

    public SceneObject Group => Item.Parent ?? Item;

    public static List<Target> FindAll()
    {
        var targets = new List<Target>();
        foreach (var root in Scenes.Roots)
        {
            foreach (var screen in root.Get<UIManager>() is null ? [root] : root.Children)
                Collect(screen, screen.Name, targets);
        }
        return targets;
    }

    public override string ToString() => $"{Screen}/{Name}";

    private static void Collect(SceneObject item, string screen, List<Target> targets)
    {
        if (!item.ActiveSelf)
            return;
        if (item.Behaviours.Any(behaviour => behaviour is Control or IPointerClickHandler) && GameDriver.AimAt(item) is { } point)
            targets.Add(new Target(item, point, screen));
        foreach (var child in item.Children)
            Collect(child, screen, targets);
    }
}
