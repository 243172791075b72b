namespace OddsAndEnds.Engine;

/// <summary>Lines children up in a row.</summary>
public sealed class HorizontalLayout() : LinearLayout(0);

/// <summary>Lines children up in a column.</summary>
public sealed class VerticalLayout() : LinearLayout(1);

/// <summary>A row or a column. A child keeps its size unless it has a fitter or a flexible share, or is stretched.</summary>
public abstract class LinearLayout : LayoutGroup
{
    private readonly int _mainAxis;

    private protected LinearLayout(int mainAxis) => _mainAxis = mainAxis;

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Makes every child as high as the row, or as wide as the column.</summary>
    public bool Stretch { get; set => Change(ref field, value); }

    private protected override float MeasureMembers(List<SceneObject> members, int axis)
    {
        var size = 0f;
        foreach (var member in members)
            size = axis == _mainAxis ? size + Basis(member, axis) + Spacing : Math.Max(size, Basis(member, axis));
        return axis == _mainAxis && members.Count > 0 ? size - Spacing : size;
    }

    private protected override void ArrangeMembers(List<SceneObject> members, int axis, float start, float room)
    {
        var share = Align.ToShare()[axis];
        if (axis != _mainAxis)
        {
            foreach (var member in members)
            {
                var size = Stretch || Flex(member, axis) > 0 ? Layouts.Limit(member, room, axis) : Basis(member, axis);
                Place(member, axis, start + (room - size) * share, size);
            }
            return;
        }

        var spare = room - MeasureMembers(members, axis);
        var totalFlex = 0f;
        foreach (var member in members)
            totalFlex += Flex(member, axis);
        var perShare = totalFlex > 0 ? Math.Max(spare, 0) / totalFlex : 0;

        start += (spare - perShare * totalFlex) * share;
        foreach (var member in members)
        {
            var size = Layouts.Limit(member, Basis(member, axis) + perShare * Flex(member, axis), axis);
            Place(member, axis, start, size);
            start += size + Spacing;
        }
    }

    private static float Flex(SceneObject member, int axis) =>
        member.Get<LayoutItem>() is { Enabled: true } element ? element.Flex(axis) : 0;

    // A flexible child's present size came from this group, so it must not count as a wish.
    private static float Basis(SceneObject member, int axis) =>
        Layouts.Limit(member, Layouts.FittedSize(member, axis) ?? (Flex(member, axis) > 0 ? 0 : member.Size[axis]), axis);
}
