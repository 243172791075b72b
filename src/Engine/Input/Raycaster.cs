/*
 * Casts from the last canvas layer to the first, and in each walks the tree with children before
 * their parent and later siblings before earlier ones, so the first hit is the front one. When a
 * list is given, Visit returns null throughout, which keeps the walk going while it collects.
 */
namespace OddsAndEnds.Engine;

/// <summary>Finds the objects under a point, in the reverse of drawing order.</summary>
internal readonly struct Raycaster(Vector2 point, List<SceneObject>? allHits)
{
    /// <summary>The front object; or, when given a list for all of them, null.</summary>
    public SceneObject? Cast()
    {
        var layers = Canvas.Layers;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var root = layers[i].Owner;
            if (layers[i].InheritedAlpha > 0 && Visit(root, root.Parent?.ToLocal(point) ?? point, layers[i]) is { } hit)
                return hit;
        }
        return null;
    }

    private SceneObject? Visit(SceneObject item, Vector2 inParent, Canvas layer)
    {
        // A scale of zero cannot be inverted, so such an object is passed over with its children.
        if (!item.ActiveSelf || item.Alpha <= 0 || !Matrix3x2.Invert(item.LocalToParent, out var inverse))
            return null;

        var local = Vector2.Transform(inParent, inverse);
        var catches = false;
        for (var i = 0; i < item.Behaviours.Count; i++)
        {
            var behaviour = item.Behaviours[i];
            if (!behaviour.IsRunning)
                continue;
            if (Excludes(behaviour, local, layer))
                return null;
            catches |= behaviour is Graphic { RaycastTarget: true } or IPointerHandler;
        }

        // The item's own rectangle is not tested yet, so a child that sticks out of it can still
        // be hit.
        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (Visit(item.Children[i], local, layer) is { } hit)
                return hit;
        }

        if (!catches || !item.Rect.Contains(local))
            return null;
        allHits?.Add(item);
        return allHits is null ? item : null;
    }

    /// <summary>
    /// True cuts off the whole branch. A nested canvas that is its own layer is left to its turn in
    /// Cast.
    /// </summary>
    private bool Excludes(Behaviour behaviour, Vector2 local, Canvas layer) => behaviour switch
    {
        Canvas canvas => canvas != layer && canvas.IsLayer,
        Clip clip => !clip.Owner.Rect.Shrink(clip.Padding).Contains(local),
        IRaycastFilter filter => !filter.IsRaycastLocationValid(point),
        _ => false,
    };
}
