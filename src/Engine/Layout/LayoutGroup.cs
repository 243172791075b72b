/*
 * Gathers the children that take part and leaves measuring and placing them to the subclass, one
 * axis at a time. Layouts arranges a whole branch along x before y. Measure adds the same padding
 * that Arrange takes off the room.
 */
namespace OddsAndEnds.Engine;

/// <summary>Places its object's active children, in their order.</summary>
public abstract class LayoutGroup : LayoutBehaviour
{
    /// <summary>
    /// Refilled by each CollectMembers, so a list handed to a subclass holds only until the next
    /// Measure or Arrange of this group.
    /// </summary>
    private readonly List<SceneObject> _members = [];

    public Thickness Padding { get; set => Change(ref field, value); }
    public Alignment Align { get; set => Change(ref field, value); }

    /// <summary>The size that would just hold the children.</summary>
    internal float Measure(int axis) => MeasureMembers(CollectMembers(), axis) + PaddingAlong(axis);

    internal void Arrange(int axis)
    {
        var start = axis == 0 ? Padding.Left : Padding.Top;
        ArrangeMembers(CollectMembers(), axis, start, Owner.Size[axis] - PaddingAlong(axis));
    }

    /// <summary>
    /// An IgnoreLayout on a disabled LayoutItem does not count.
    /// </summary>
    internal static bool TakesPart(SceneObject child) =>
        child.ActiveSelf && child.Get<LayoutItem>() is not { Enabled: true, IgnoreLayout: true };

    private protected abstract float MeasureMembers(List<SceneObject> members, int axis);

    private protected abstract void ArrangeMembers(List<SceneObject> members, int axis, float start, float room);

    private protected float PaddingAlong(int axis) => axis == 0 ? Padding.Horizontal : Padding.Vertical;

    /// <summary>Puts a child's leading edge at <paramref name="start"/> from the group's own.</summary>
    private protected static void Place(SceneObject child, int axis, float start, float size)
    {
        // Both anchors go to the leading edge, so that SizeDelta is the full size. Position is
        // that of the pivot: start 10, size 100 and pivot 0.5 give 60.
        child.AnchorMin = child.AnchorMin.WithElement(axis, 0);
        child.AnchorMax = child.AnchorMax.WithElement(axis, 0);
        child.SizeDelta = child.SizeDelta.WithElement(axis, size);
        child.Position = child.Position.WithElement(axis, start + size * child.Pivot[axis]);
    }

    private List<SceneObject> CollectMembers()
    {
        _members.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (TakesPart(Owner.Children[i]))
                _members.Add(Owner.Children[i]);
        }
        return _members;
    }
}
