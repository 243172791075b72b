using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>A picture made of pixels. The game's art is drawings, so these only come about at run time.</summary>
public abstract class Texture : Resource
{
    public abstract int Width { get; }
    public abstract int Height { get; }
}

/// <summary>A flat texture, which starts out as one colour.</summary>
public sealed class Texture2D : Texture
{
    private readonly SKBitmap _pixels;

    public Texture2D(int width, int height, Color color)
    {
        _pixels = new SKBitmap(width, height);
        _pixels.Erase(color.ToSkia());
    }

    public override int Width => _pixels.Width;
    public override int Height => _pixels.Height;

    /// <summary>A new sprite that shows the whole texture.</summary>
    public Sprite ToSprite()
    {
        using var png = _pixels.Encode(SKEncodedImageFormat.Png, 100);
        return Sprite.FromEncodedImage(png.AsSpan())!;
    }

    protected override void OnDestroy() => _pixels.Dispose();
}
