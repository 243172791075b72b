/*
 * Turns a string into measured glyphs once, so that it can be wrapped to any width as often as
 * needed. Shape comes first: it takes out the tags, then stores a face, an advance and a
 * permission to start a line for each remaining character. Wrap only reads that list, letting
 * FindLineEnd choose where a line stops and MeasureLine size it until the glyphs run out. Text
 * relies on this when it shrinks, wrapping the same glyphs again at a larger width for each
 * smaller size.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace OddsAndEnds.Engine;

/// <summary>One character of a text, measured at the label's full size.</summary>
internal struct Glyph
{
    public int CodePoint;

    /// <summary>Where it starts in the string.</summary>
    public int Index;

    public FontFace Face;
    public ushort Id;
    public float Size;
    /// <summary>
    /// Already multiplied by Size, and adjusted for kerning with the glyph that follows.
    /// </summary>
    public float Advance;
    public Color? Color;
    public bool MayStartLine;

    public readonly bool LooksLike(in Glyph other) => Face == other.Face && Size == other.Size && Color == other.Color;
}

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>; trailing spaces add no width.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size);

/// <summary>The room that wrapped text takes, and whether a word was too long for a line.</summary>
internal readonly record struct TextExtent(float Width, float Height, bool SplitsWord);

/// <summary>A string turned into glyphs, ready to be wrapped to any width.</summary>
internal sealed class ShapedText
{
    /// <summary>In ems.</summary>
    public const float LineHeight = 1.28f;

    // Lets a text fit a box that was sized from its own measurement, in spite of rounding.
    private const float Slack = 0.05f;

    /// <summary>
    /// Shared by all instances, so Shape resets it first; otherwise an unclosed tag would style the
    /// next text.
    /// </summary>
    private static readonly Markup Tags = new();

    private readonly List<Glyph> _glyphs = [];
    private float _size;

    /// <summary>
    /// A view of the list's own storage; fetch it again after adding glyphs, since the list may
    /// have moved.
    /// </summary>
    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public void Shape(string text, float size, bool bold, bool readsMarkup)
    {
        _glyphs.Clear();
        _size = size;
        Tags.Reset();
        // One kana, Han character or ideographic mark makes the whole text East Asian, which gives
        // its quotes, dashes and dots the wide face.
        var isEastAsian = text.AsSpan().ContainsAnyInRange('\u3000', '\u30FF')
            || text.AsSpan().ContainsAnyInRange('\u4E00', '\u9FFF');
        var (earlier, previous) = (0, 0);
        for (var index = 0; index < text.Length;)
        {
            if (readsMarkup && Tags.ReadTag(text.AsSpan(index)) is > 0 and var tagLength)
            {
                // The two previous characters stay as they are, so a tag inside a word does not
                // affect where it may break.
                index += tagLength;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            var glyph = Measure(rune.Value, bold || Tags.Style.Bold, isEastAsian);
            glyph.Index = index;
            glyph.MayStartLine = LineBreaks.CanBreak(earlier, previous, rune.Value);
            // Kerning belongs to the gap before this glyph, so it goes into the previous advance.
            // The pattern's variable is a copy, hence the write through the span.
            if (Glyphs is [.., { Advance: > 0 } before] && before.Face == glyph.Face && rune.Value < 0x250)
                Glyphs[^1].Advance += glyph.Face.Kerning(before.Id, glyph.Id) * before.Size;
            _glyphs.Add(glyph);
            (earlier, previous) = (previous, rune.Value);
            index += length;
        }
    }

    /// <summary>Breaks the text into lines of at most <paramref name="width"/>, and lists them if asked to.</summary>
    public TextExtent Wrap(float width, float lineSpacing, List<TextLine>? lines = null)
    {
        lines?.Clear();
        var glyphs = Glyphs;
        var extent = default(TextExtent);
        for (var start = 0; start < glyphs.Length;)
        {
            var end = FindLineEnd(glyphs, start, width + Slack, out var splitsWord);
            var line = MeasureLine(glyphs, start, end);
            lines?.Add(line);
            // Spacing applies from the second line on: two lines of size 100 at spacing 1.5 take
            // 128 + 192 = 320.
            var height = line.Size * LineHeight * (start == 0 ? 1 : lineSpacing);
            extent = new TextExtent(Math.Max(extent.Width, line.Width), extent.Height + height, extent.SplitsWord || splitsWord);
            start = end;
        }
        return extent;
    }

    private static int FindLineEnd(ReadOnlySpan<Glyph> glyphs, int start, float width, out bool splitsWord)
    {
        splitsWord = false;
        var (x, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Length; i++)
        {
            if (glyphs[i].CodePoint == '\n')
                return i + 1;
            if (glyphs[i].MayStartLine)
                lastBreak = i;
            x += glyphs[i].Advance;
            // The first glyph is accepted however wide it is, so each line moves forward and Wrap
            // ends. Spaces may hang over the edge, and a soft hyphen needs room for its visible
            // form.
            if (x + HyphenWidth(glyphs[i]) <= width || i == start || LineBreaks.IsSpace(glyphs[i].CodePoint))
                continue;
            // Without a break after the start, the word is cut before the glyph that did not fit:
            // advances of 4 in a width of 10 stop after two.
            splitsWord = lastBreak == start;
            return splitsWord ? i : lastBreak;
        }
        return glyphs.Length;
    }

    /// <summary>
    /// Needs at least one glyph, as it reads the last. A lone line break gives no width but keeps
    /// its size, so blank lines have height.
    /// </summary>
    private static TextLine MeasureLine(ReadOnlySpan<Glyph> glyphs, int start, int end)
    {
        var (x, width, size) = (0f, 0f, 0f);
        foreach (ref readonly var glyph in glyphs[start..end])
        {
            x += glyph.Advance;
            size = Math.Max(size, glyph.Size);
            if (glyph.Advance > 0 && !LineBreaks.IsSpace(glyph.CodePoint))
                width = x;
        }
        return new TextLine(start, end, width + HyphenWidth(glyphs[end - 1]), size);
    }

    private static float HyphenWidth(in Glyph glyph) =>
        glyph.CodePoint == LineBreaks.SoftHyphen ? glyph.Face.Find('-').Advance * glyph.Size : 0;

    private Glyph Measure(int codePoint, bool bold, bool isEastAsian)
    {
        var style = Tags.Style;
        var size = style.Size > 0 ? style.Size : _size;
        // Invisible characters borrow the space's glyph and, except for the tab, get no advance
        // below.
        var shown = codePoint == LineBreaks.SoftHyphen ? '-' : LineBreaks.IsInvisible(codePoint) ? ' ' : codePoint;
        var face = Fonts.FaceFor(shown, bold, isEastAsian);
        var (id, advance) = face.Find(shown);
        return new Glyph
        {
            CodePoint = codePoint,
            Face = face,
            Id = id,
            Size = size,
            Advance = shown == codePoint || codePoint == '\t' ? advance * size : 0,
            Color = style.Color,
        };
    }
}
