using SkiaSharp;

namespace OddsAndEnds.Engine;

internal interface IPaintable
{
    /// <summary>Names the rasters that painting will need.</summary>
    void Request(SpriteBatch batch, in DrawCommand command);

    /// <summary>Draws onto a canvas in window pixels, whose state is restored afterwards.</summary>
    void Paint(SKCanvas canvas, in DrawCommand command);

    /// <summary>Whether it hides everything beneath <see cref="DrawCommand.Pixels"/>.</summary>
    bool IsOpaque(in DrawCommand command);
}

/// <summary>One thing to draw. Two equal commands give the same pixels, which is how unchanged areas are found.</summary>
internal record struct DrawCommand
{
    public IPaintable Source;
    public int Version;
    public Matrix3x2 Matrix;

    /// <summary>What is drawn on, in the source's own space.</summary>
    public Rect Area;

    public SKRectI Clip;

    /// <summary>Holds every pixel that may be touched.</summary>
    public SKRectI Bounds;

    public Color Color;
    public Tint Tint;
    public float Alpha;

    /// <summary>The scale of the canvas, at which things are when nothing enlarges them.</summary>
    public float RestScale;

    public Motion Motion;

    public readonly bool IsUpright => Matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>Pixels to a unit along each of the source's axes.</summary>
    public readonly Vector2 Scale =>
        new(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    /// <summary>The area of an upright command on whole pixels. Its size does not depend on where it is.</summary>
    public readonly SKRectI Pixels
    {
        get
        {
            var corner = Vector2.Round(Vector2.Transform(Area.Min, Matrix));
            return SKRectI.Create(new SKPointI((int)corner.X, (int)corner.Y), (Area.Size * Scale).ToPixelSize());
        }
    }

    /// <summary>A scale to rasterise at while the real one keeps changing: the same all through a usual animation.</summary>
    public readonly float SteadyScale
    {
        get
        {
            var enlargement = Math.Max(Scale.X, Scale.Y) / RestScale;
            return RestScale * (enlargement < 0.55f ? 0.5f : enlargement < 1.3f ? 1 : 2);
        }
    }
}
