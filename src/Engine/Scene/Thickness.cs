namespace OddsAndEnds.Engine;

/// <summary>A width for each side of a rectangle: a margin, a padding or a border.</summary>
public readonly record struct Thickness(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
