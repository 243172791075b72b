namespace OddsAndEnds.Engine;

/// <summary>Tells the parent's layout group, or the object's own fitter, how to size this object.</summary>
[LayoutCompanion("ignoreLayout", "flexWidth", "flexHeight", "minWidth", "minHeight", "maxWidth", "maxHeight")]
public sealed class LayoutItem : LayoutBehaviour
{
    /// <summary>Leaves the object where its anchors put it.</summary>
    public bool IgnoreLayout { get; set => Change(ref field, value); }

    /// <summary>This object's share of the width that a row has to spare. In a column, any share fills the width.</summary>
    public float FlexWidth { get; set => Change(ref field, value); }

    public float FlexHeight { get; set => Change(ref field, value); }
    public float MinWidth { get; set => Change(ref field, value); }
    public float MinHeight { get; set => Change(ref field, value); }
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;
    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    internal float Flex(int axis) => axis == 0 ? FlexWidth : FlexHeight;

    internal float Limit(float size, int axis) =>
        axis == 0 ? Math.Max(MinWidth, Math.Min(size, MaxWidth)) : Math.Max(MinHeight, Math.Min(size, MaxHeight));
}
