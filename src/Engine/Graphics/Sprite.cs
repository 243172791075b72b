using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>A picture that stays a drawing until it is shown, so that it is sharp at any size.</summary>
public sealed class Sprite : Resource
{
    public const string Kind = "sprite";

    private readonly System.Threading.Lock _gate = new();
    private readonly Rect _source;
    private ReadOnlyMemory<byte> _stored;
    private SKPicture? _picture;

    private Sprite(Rect source, Thickness border)
    {
        _source = source;
        Border = border;
    }

    /// <summary>The natural size, in layout units.</summary>
    public Vector2 Size => _source.Size;

    /// <summary>The edges that keep their width when the sprite is nine-sliced.</summary>
    public Thickness Border { get; }

    internal long Id { get; } = RasterCache.NewSourceId();

    /// <summary>The stored form of a sprite.</summary>
    /// <param name="picture">A serialized Skia picture.</param>
    /// <param name="source">The part of the picture that the sprite shows: all of it, or a crop.</param>
    public static byte[] Write(ReadOnlySpan<byte> picture, Rect source, Thickness border = default)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        float[] header = [source.X, source.Y, source.Width, source.Height, border.Left, border.Top, border.Right, border.Bottom];
        foreach (var number in header)
            writer.Write(number);
        writer.Write(picture);
        return stream.ToArray();
    }

    public static Sprite Read(byte[] payload)
    {
        using var reader = new BinaryReader(new MemoryStream(payload));
        var source = new Rect(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        var border = new Thickness(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        if (source.IsEmpty)
            throw new InvalidDataException("The sprite has no size.");
        return new Sprite(source, border) { _stored = payload.AsMemory((int)reader.BaseStream.Position) };
    }

    /// <summary>Makes a sprite of a PNG, JPEG or WebP file's bytes; null when they are not a picture.</summary>
    public static Sprite? FromEncodedImage(ReadOnlySpan<byte> bytes)
    {
        using var image = bytes.IsEmpty ? null : SKImage.FromEncodedData(bytes);
        if (image is null)
            return null;

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(image.Width, image.Height))
            .DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return new Sprite(new Rect(0, 0, image.Width, image.Height), default) { _picture = recorder.EndRecording() };
    }

    /// <summary>Draws the sprite over a whole raster, nine-sliced unless <paramref name="borderScale"/> is 0.</summary>
    /// <remarks>Several threads may do so at once, each for its own band of the raster.</remarks>
    internal void Paint(SKCanvas canvas, int width, int height, float borderScale)
    {
        lock (_gate)
            _picture ??= SKPicture.Deserialize(_stored.Span);
        if (_picture is null)
            return;

        var border = borderScale > 0 ? Border : default;
        var inner = _source.Shrink(border);
        var centre = CentreOf(width, height, borderScale);
        ReadOnlySpan<float> fromX = [_source.X, inner.X, inner.Right, _source.Right];
        ReadOnlySpan<float> fromY = [_source.Y, inner.Y, inner.Bottom, _source.Bottom];
        ReadOnlySpan<float> toX = [0, centre.Left, centre.Right, width];
        ReadOnlySpan<float> toY = [0, centre.Top, centre.Bottom, height];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
            var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
            if (to.Width > 0 && to.Height > 0)
                PaintCell(canvas, from, to);
        }
    }

    /// <summary>The stretched middle of a nine-sliced raster. It lies on whole pixels, so the cells leave no seams.</summary>
    internal SKRectI CentreOf(int width, int height, float borderScale)
    {
        var left = (int)MathF.Round(Border.Left * borderScale);
        var top = (int)MathF.Round(Border.Top * borderScale);
        return new SKRectI(
            left,
            top,
            Math.Max(left, width - (int)MathF.Round(Border.Right * borderScale)),
            Math.Max(top, height - (int)MathF.Round(Border.Bottom * borderScale)));
    }

    protected override void OnDestroy()
    {
        RasterCache.Forget(Id);
        _picture?.Dispose();
        _picture = null;
        _stored = default;
        SceneObject.NoteVisibleChange();
    }

    private void PaintCell(SKCanvas canvas, SKRect from, SKRect to)
    {
        // Borders that meet leave no middle; the line where they meet is stretched instead.
        const float Sliver = 0.25f;
        canvas.Save();
        canvas.ClipRect(to);
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / Math.Max(from.Width, Sliver), to.Height / Math.Max(from.Height, Sliver));
        canvas.Translate(-from.Left, -from.Top);
        canvas.DrawPicture(_picture);
        canvas.Restore();
    }
}
