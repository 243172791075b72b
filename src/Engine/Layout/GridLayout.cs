/*
 * Derives both measuring and placing from ColumnCount and Step. With Columns at 0 the count
 * depends on the owner's width, so the width must be settled before rows are measured.
 */
namespace OddsAndEnds.Engine;

/// <summary>Puts children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>0 takes as many as the width holds.</summary>
    public int Columns { get; set => Change(ref field, value); }

    private Vector2 Step => CellSize + Spacing;

    /// <summary>
    /// The last column needs no gap after it, so one Spacing.X is added back: a width of 320 with
    /// cells of 100 and gaps of 10 gives 330 / 110 = 3. The 0.01 absorbs rounding.
    /// </summary>
    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Owner.Size.X - PaddingAlong(0) + Spacing.X + 0.01f) / Math.Max(Step.X, 1)));

    private protected override float MeasureMembers(List<SceneObject> members, int axis)
    {
        // Rows round up: 7 members in 3 columns take 3.
        var cells = axis == 0 ? Math.Min(ColumnCount, members.Count) : (members.Count + ColumnCount - 1) / ColumnCount;
        return Math.Max(0, cells * Step[axis] - Spacing[axis]);
    }

    private protected override void ArrangeMembers(List<SceneObject> members, int axis, float start, float room)
    {
        var columns = ColumnCount;
        start += (room - MeasureMembers(members, axis)) * Align.ToShare()[axis];
        for (var i = 0; i < members.Count; i++)
            Place(members[i], axis, start + (axis == 0 ? i % columns : i / columns) * Step[axis], CellSize[axis]);
    }
}
