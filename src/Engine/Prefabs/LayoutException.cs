namespace OddsAndEnds.Engine;

/// <summary>A mistake in a layout, with the place where it was written.</summary>
public sealed class LayoutException((string File, int Line) place, string message) : Exception(message)
{
    public (string File, int Line) Place => place;
}
