using SkiaSharp;

namespace OddsAndEnds.Engine;

public enum ImageType
{
    /// <summary>Stretched, with the sprite's border, if it has one, kept at its width.</summary>
    Sliced,

    /// <summary>Stretched as a whole.</summary>
    Simple,

    /// <summary>As <see cref="Sliced"/>, cut off at the fill amount.</summary>
    Filled,
}

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>
/// A sprite, tinted by the colour; or, when given a colour and never a sprite, a plain rectangle. An image that is
/// waiting for its sprite, or has lost it, draws nothing.
/// </summary>
[LayoutCompanion("sprite", "color")]
public class Image : Graphic
{
    private bool _hasHadSprite;

    public Sprite? Sprite
    {
        get;
        set
        {
            _hasHadSprite |= value is not null;
            if (Change(ref field, value))
                Layouts.NoteContentChange(Owner);
        }
    }

    public ImageType Type { get; set => Change(ref field, value); }
    public FillMethod FillMethod { get; set => Change(ref field, value); }
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Fills from the other end, or anticlockwise.</summary>
    public bool FillReversed { get; set => Change(ref field, value); }

    /// <summary>Fits the sprite inside the rectangle, placed by the pivot, instead of stretching it.</summary>
    public bool KeepAspect { get; set => Change(ref field, value); }

    /// <summary>Covers the rectangle with the sprite at its own shape, overhanging two sides: for backdrops.</summary>
    public bool Cover { get; set => Change(ref field, value); }

    /// <summary>Thickens or thins the border of a sliced sprite.</summary>
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    /// <summary>Rounds the corners of a plain rectangle.</summary>
    public float Radius { get; set => Change(ref field, value); }

    protected override bool UsesMesh => false;

    private float ShownAmount => Type == ImageType.Filled ? FillAmount : 1;
    private float SliceScale => Type == ImageType.Simple || KeepAspect || Cover || Sprite!.Border == default ? 0 : BorderScale;

    /// <summary>Gives the object the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            Owner.Size = Sprite.Size;
    }

    private protected override bool DescribePicture(ref DrawCommand command)
    {
        if (command.Area.IsEmpty || ShownAmount <= 0)
            return false;
        if (Sprite is null)
            return HasOwnColor && !_hasHadSprite;

        if (KeepAspect || Cover)
        {
            var ratio = command.Area.Size / Sprite.Size;
            var size = Sprite.Size * (Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
            command.Area = new Rect(-Owner.Pivot * size, size);
        }
        return !Sprite.IsDestroyed;
    }

    private protected override void Request(SpriteBatch batch, in DrawCommand command)
    {
        if (Sprite is not null)
            batch.Add(SpritePainter.RasterFor(command, Sprite, SliceScale), Sprite);
    }

    private protected override void Paint(SKCanvas canvas, in DrawCommand command)
    {
        if (ShownAmount < 1)
            ClipToFill(canvas, command);

        if (Sprite is not null)
        {
            SpritePainter.Paint(canvas, command, Sprite, SliceScale);
            return;
        }

        var color = command.Tint.Apply(Color, command.Alpha);
        if (Radius <= 0 && command.IsUpright)
        {
            canvas.DrawRect(command.Pixels, Brushes.Flat(color));
            return;
        }
        canvas.Concat(command.Matrix.ToSkia());
        canvas.DrawRoundRect(command.Area.ToSkia(), Radius, Radius, Brushes.Flat(color, smoothEdges: true));
    }

    private protected override bool IsOpaque(in DrawCommand command) =>
        Color.A * command.Alpha >= 1 && ShownAmount >= 1 && command.IsUpright
        && (Sprite is null ? Radius <= 0 : SpritePainter.IsOpaque(command, Sprite, SliceScale));

    private protected override SKImage? MeshTexture(in DrawCommand command) =>
        Sprite is { IsDestroyed: false } ? SpritePainter.NaturalRaster(Sprite, command.RestScale) : null;

    private void ClipToFill(SKCanvas canvas, in DrawCommand command)
    {
        var area = command.Area;
        var before = canvas.TotalMatrix;
        canvas.Concat(command.Matrix.ToSkia());
        if (FillMethod == FillMethod.Radial)
        {
            var reach = new Vector2(area.Size.Length());
            using var builder = new SKPathBuilder();
            builder.MoveTo(area.Center);
            builder.ArcTo(new Rect(area.Center - reach, reach * 2).ToSkia(), -90, (FillReversed ? -360 : 360) * FillAmount, false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }
        else
        {
            var hidden = area.Size * (1 - FillAmount);
            Thickness cut = (FillMethod, FillReversed) switch
            {
                (FillMethod.Horizontal, false) => new(0, 0, hidden.X, 0),
                (FillMethod.Horizontal, true) => new(hidden.X, 0, 0, 0),
                (_, false) => new(0, hidden.Y, 0, 0),
                (_, true) => new(0, 0, 0, hidden.Y),
            };
            canvas.ClipRect(area.Shrink(cut).ToSkia());
        }
        canvas.SetMatrix(before);
    }
}
