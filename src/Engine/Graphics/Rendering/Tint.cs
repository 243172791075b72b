/*
 * Describes a recolouring and applies it either to a single colour, through Apply, or to whole
 * images, through a Skia filter from ToFilter. Both compute the same blend between the multiplied
 * colour and its grey. Filters are kept in one static dictionary keyed by the tint's value; it has
 * no lock, so calls to ToFilter must not overlap.
 */
using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>A change of colour: each channel is multiplied, then the result is greyed as saturation falls below 1.</summary>
internal readonly record struct Tint(Vector3 Gain, float Saturation)
{
    public static readonly Tint None = new(Vector3.One, 1);
    /// <summary>
    /// The weights add up to 1, so greying leaves white and neutral greys unchanged.
    /// </summary>
    public static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f);

    private const int MaxCachedFilters = 64;
    private static readonly Dictionary<Tint, SKColorFilter> Filters = [];

    public static Tint Of(Color color, float saturation = 1) => new(new Vector3(color.R, color.G, color.B), saturation);

    public static Tint Lerp(Tint from, Tint to, float t) =>
        new(Vector3.Lerp(from.Gain, to.Gain, t), float.Lerp(from.Saturation, to.Saturation, t));

    /// <summary>
    /// Gains multiply but the lower saturation wins: 0.5 with 0.8 gives 0.5, not 0.4.
    /// </summary>
    public static Tint operator *(Tint a, Tint b) => new(a.Gain * b.Gain, Math.Min(a.Saturation, b.Saturation));

    public SKColor Apply(Color color, float alpha)
    {
        var rgb = new Vector3(color.R, color.G, color.B) * Gain;
        rgb = Vector3.Lerp(new Vector3(Vector3.Dot(rgb, Luma)), rgb, Saturation);
        return new Color(rgb.X, rgb.Y, rgb.Z, color.A * alpha).ToSkia();
    }

    /// <summary>A shared filter, good until the next call; null when the tint changes nothing.</summary>
    public SKColorFilter? ToFilter()
    {
        if (this == None)
            return null;
        if (Filters.TryGetValue(this, out var filter))
            return filter;

        if (Filters.Count >= MaxCachedFilters)
        {
            foreach (var old in Filters.Values)
                old.Dispose();
            Filters.Clear();
        }

        // With gain 1 and saturation 0.5 the red row is 0.65, 0.295, 0.055. Alpha passes through
        // unchanged.
        var grey = Luma * Gain * (1 - Saturation);
        var own = Gain * Saturation;
        ReadOnlySpan<float> matrix =
        [
            grey.X + own.X, grey.Y, grey.Z, 0, 0,
            grey.X, grey.Y + own.Y, grey.Z, 0, 0,
            grey.X, grey.Y, grey.Z + own.Z, 0, 0,
            0, 0, 0, 1, 0,
        ];
        return Filters[this] = SKColorFilter.CreateColorMatrix(matrix);
    }
}
