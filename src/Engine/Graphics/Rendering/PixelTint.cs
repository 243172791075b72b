/*
 * Applies a tint straight to pixels in memory, four channels at a time. The constructor puts the
 * tint's numbers in the platform's channel order, so the pixels need no reordering; each pixel is
 * then unpacked to floats, tinted and packed again. Rasteriser runs it over each finished band
 * that has a tint.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>A <see cref="Tint"/> for premultiplied pixels in memory, whose channels run from 0 to 255 with alpha last.</summary>
internal readonly struct PixelTint(Tint tint)
{
    /// <summary>A pixel is opaque when it is at least this.</summary>
    public const uint OpaqueBits = 0xFF000000;

    /// <summary>
    /// Alpha has a gain of 1 here, and 0 in the two below, so it passes through unchanged.
    /// </summary>
    private readonly Vector128<float> _gain = InPixelOrder(tint.Gain, 1);
    private readonly Vector128<float> _luma = InPixelOrder(Tint.Luma, 0);
    private readonly Vector128<float> _greying = InPixelOrder(new Vector3(1 - tint.Saturation), 0);
    private readonly bool _greys = tint.Saturation != 1;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector128<float> Unpack(uint pixel) =>
        Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte())).AsInt32());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector128<float> color)
    {
        // Adding a half before the cut to whole numbers rounds: 127.6 becomes 128. The low byte of
        // each is kept, so channels must lie within 0 to 255.
        var whole = Vector128.ConvertToInt32Native(color + Vector128.Create(0.5f)).AsByte();
        return Vector128.Shuffle(whole, Vector128.Create(0x0C080400).AsByte()).AsUInt32().ToScalar();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector128<float> AlphaOf(Vector128<float> color) => Vector128.Shuffle(color, Vector128.Create(3));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector128<float> Apply(Vector128<float> color)
    {
        color *= _gain;
        if (_greys)
            color += (Vector128.Create(Vector128.Dot(color, _luma)) - color) * _greying;
        // No premultiplied channel may exceed its alpha: 100 at alpha 150 with a gain of 2 gives
        // 200, held to 150.
        return Vector128.MinNative(color, AlphaOf(color));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
            pixel = Pack(Apply(Unpack(pixel)));
    }

    private static Vector128<float> InPixelOrder(Vector3 rgb, float alpha) =>
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? Vector128.Create(rgb.Z, rgb.Y, rgb.X, alpha)
            : Vector128.Create(rgb.X, rgb.Y, rgb.Z, alpha);
}
