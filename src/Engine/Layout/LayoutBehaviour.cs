namespace OddsAndEnds.Engine;

/// <summary>A behaviour whose settings have a say in layout. Its methods take an axis: 0 for x, 1 for y.</summary>
public abstract class LayoutBehaviour : Behaviour
{
    protected override void OnEnable() => Layouts.Invalidate(Owner);

    protected override void OnDisable() => Layouts.Invalidate(Owner);

    private protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (Owner is not null)
            Layouts.Invalidate(Owner);
    }
}
