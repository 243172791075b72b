namespace OddsAndEnds.Engine;

/// <summary>
/// Marks a behaviour that a layout element gets by carrying one of the <paramref name="triggers"/> among the attributes
/// that its own class does not know. The companion then takes whichever of those attributes it does know.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LayoutCompanionAttribute(params string[] triggers) : Attribute
{
    public IReadOnlyList<string> Triggers => triggers;
}
