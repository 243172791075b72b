namespace OddsAndEnds.Engine;

/// <summary>Where content sits in a box that is larger than it.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal static class AlignmentExtensions
{
    /// <summary>The share of the spare room that goes before the content, on each axis.</summary>
    public static Vector2 ToShare(this Alignment alignment) => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
}
