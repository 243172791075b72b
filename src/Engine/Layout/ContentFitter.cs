namespace OddsAndEnds.Engine;

/// <summary>Sizes its object to what it holds: its layout group's children, else its text, else its sprite.</summary>
[LayoutCompanion("fitWidth", "fitHeight")]
public sealed class ContentFitter : LayoutBehaviour
{
    public bool FitWidth { get; set => Change(ref field, value); }
    public bool FitHeight { get; set => Change(ref field, value); }

    internal bool Fits(int axis) => IsRunning && (axis == 0 ? FitWidth : FitHeight);

    internal float Measure(int axis)
    {
        if (Owner.Get<LayoutGroup>() is { IsRunning: true } group)
            return group.Measure(axis);
        if (Owner.Get<Text>() is { } text)
            return axis == 0 ? text.PreferredWidth : text.PreferredHeight;
        return (Owner.Get<Image>()?.Sprite?.Size ?? Owner.Size)[axis];
    }
}
