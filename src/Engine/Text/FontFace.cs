using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>One typeface, with its measurements remembered. Those are in ems, so they hold at every size.</summary>
internal sealed class FontFace(SKTypeface typeface, bool embolden = false)
{
    private const float MeasuringSize = 1000;

    private readonly Dictionary<int, (ushort Id, float Advance)> _glyphs = [];
    private readonly Dictionary<(ushort, ushort), float> _kerning = [];

    private readonly SKFont _font = new(typeface)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        Embolden = embolden,
    };

    public string Family => typeface.FamilyName;

    /// <summary>The shared font at that size, good until the next call.</summary>
    public SKFont AtSize(float size)
    {
        _font.Size = size;
        return _font;
    }

    /// <summary>The glyph of a code point; its id is 0 when the face lacks it.</summary>
    public (ushort Id, float Advance) Find(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;
        var id = _font.GetGlyph(codePoint);
        Span<float> width = [0];
        AtSize(MeasuringSize).GetGlyphWidths([id], width, []);
        return _glyphs[codePoint] = (id, width[0] / MeasuringSize);
    }

    public float Kerning(ushort left, ushort right)
    {
        if (_kerning.TryGetValue((left, right), out var kerning))
            return kerning;
        Span<int> adjustment = [0];
        var isKnown = typeface.GetKerningPairAdjustments([left, right], adjustment);
        return _kerning[(left, right)] = isKnown ? (float)adjustment[0] / typeface.UnitsPerEm : 0;
    }
}
