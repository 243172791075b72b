using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>
/// Draws a raster smoothly stretched, turned and tinted. On the CPU it does the pixels itself: Skia takes ten times as long
/// over one that is turned or tinted, as every control under the pointer is.
/// </summary>
internal sealed class Stretcher : IBandPainter
{
    private const int BandPixels = 48_000;

    // Positions in the raster are fixed-point numbers, and the top 8 bits of the fraction weigh the neighbours.
    private const int FractionBits = 32;
    private const double One = 1L << FractionBits;

    private static readonly Stretcher Shared = new();

    private readonly SKPixmap _source = new();
    private readonly SKPixmap _target = new();
    private Matrix3x2 _toSource;
    private PixelTint _tint;
    private float _alpha;
    private bool _hasSoftEdges;

    /// <summary>Draws the raster over the command's area, on a canvas in window pixels.</summary>
    public static void Draw(SKCanvas canvas, SKImage raster, in DrawCommand command, float alpha, Tint tint)
    {
        if (Shared.TryDraw(canvas, raster, command, alpha, tint))
            return;
        canvas.Concat(command.Matrix.ToSkia());
        canvas.DrawImage(raster, command.Area.ToSkia(), Brushes.Smooth, Brushes.Raster(alpha, tint, !command.IsUpright));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void IBandPainter.Paint(SKRectI band)
    {
        ReadOnlySpan<uint> source = MemoryMarshal.Cast<byte, uint>(_source.GetPixelSpan());
        var target = MemoryMarshal.Cast<byte, uint>(_target.GetPixelSpan());
        var (width, height, stride) = (_source.Width, _source.Height, _target.RowBytes / sizeof(uint));
        var (stepX, stepY) = ((long)(_toSource.M11 * One), (long)(_toSource.M12 * One));
        var (tint, alpha) = (_tint, Vector128.Create(_alpha));
        var (flat, color, uncovered, solid) = (Vector128<byte>.Zero, Vector128<float>.Zero, Vector128<float>.Zero, 0u);
        for (var row = band.Top; row < band.Bottom; row++)
        {
            // Counted from the window's edge, so that a pixel is the same whichever part of the window is being drawn.
            var start = Vector2.Transform(new Vector2(0.5f, row + 0.5f), _toSource) - new Vector2(0.5f);
            var x = (long)(start.X * One) + stepX * (band.Left - 1);
            var y = (long)(start.Y * One) + stepY * (band.Left - 1);
            foreach (ref var pixel in target.Slice(row * stride + band.Left, band.Width))
            {
                x += stepX;
                y += stepY;
                var (left, top) = ((int)(x >> FractionBits), (int)(y >> FractionBits));
                var four = (uint)left < (uint)(width - 1) && (uint)top < (uint)(height - 1)
                    ? Vector128.Create(PairAt(source, top * width + left), PairAt(source, (top + 1) * width + left)).AsByte()
                    : FourAtEdge(source, width, height, left, top);
                if (four == Vector128<byte>.Zero)
                    continue;

                // Most of a drawing is flat colour, which needs working out only once for each stretch of it.
                if (four != flat)
                {
                    color = tint.Apply(Mix(four, (byte)(x >> (FractionBits - 8)), (byte)(y >> (FractionBits - 8)))) * alpha;
                    flat = Vector128.Shuffle(four.AsUInt32(), Vector128<uint>.Zero).AsByte();
                    flat = flat == four ? flat : Vector128<byte>.Zero;
                    (solid, uncovered) = (PixelTint.Pack(color), Vector128<float>.One - PixelTint.AlphaOf(color) * (1f / 255));
                }
                pixel = solid >= PixelTint.OpaqueBits ? solid : PixelTint.Pack(color + PixelTint.Unpack(pixel) * uncovered);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong PairAt(ReadOnlySpan<uint> source, int index) =>
        MemoryMarshal.Read<ulong>(MemoryMarshal.AsBytes(source.Slice(index, 2)));

    /// <summary>Blends two upper and two lower pixels, by so many 256ths towards the right and the lower ones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Mix(Vector128<byte> four, byte right, byte down)
    {
        var pair = Vector128.WidenLower(four) * (ushort)(256 - down) + Vector128.WidenUpper(four) * (ushort)down;
        var leftPixel = Vector128.ConvertToSingle(Vector128.WidenLower(pair).AsInt32());
        var rightPixel = Vector128.ConvertToSingle(Vector128.WidenUpper(pair).AsInt32());
        var share = Vector128.ConvertToSingle(Vector128.Create((int)right)) * (1f / 256);
        return (leftPixel + (rightPixel - leftPixel) * share) * (1f / 256);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector128<byte> FourAtEdge(ReadOnlySpan<uint> source, int width, int height, int left, int top)
    {
        var four = Vector128<uint>.Zero;
        if (_hasSoftEdges && (left < -1 || top < -1 || left >= width || top >= height))
            return four.AsByte();
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = (left + i % 2, top + i / 2);
            if (!_hasSoftEdges || ((uint)x < (uint)width && (uint)y < (uint)height))
                four = four.WithElement(i, source[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)]);
        }
        return four.AsByte();
    }

    private bool TryDraw(SKCanvas canvas, SKImage raster, in DrawCommand command, float alpha, Tint tint)
    {
        var toArea = Matrix3x2.CreateScale(command.Area.Size / new Vector2(raster.Width, raster.Height));
        toArea.Translation = command.Area.Min;
        if (!canvas.IsClipRect || canvas.Surface?.PeekPixels(_target) != true || !raster.PeekPixels(_source))
            return false;
        if (_target.ColorType != _source.ColorType || !Matrix3x2.Invert(toArea * command.Matrix, out _toSource))
            return false;

        // An upright raster ends on whole pixels, so that neighbours leave no seam; a turned one fades out over its last.
        (_tint, _alpha, _hasSoftEdges) = (new PixelTint(tint), alpha, !command.IsUpright);
        var area = command.Area.Transform(command.Matrix).ToPixels(margin: _hasSoftEdges ? 1 : 0);
        if (area.Overlaps(canvas.DeviceClipBounds))
            Bands.Paint(this, SKRectI.Intersect(area, canvas.DeviceClipBounds), BandPixels);
        return true;
    }
}
