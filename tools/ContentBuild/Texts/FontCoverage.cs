using System.Text;
using SkiaSharp;

namespace OddsAndEnds.ContentBuild;

/// <summary>Knows which characters the shipped fonts can draw between them.</summary>
internal sealed class FontCoverage(ContentSources sources)
{
    private readonly Dictionary<Rune, bool> _known = [];

    // The faces of a collection differ in the shapes of their characters, not in which they have.
    private readonly SKFont[] _fonts =
    [
        .. sources.In("fonts")
            .Where(file => Path.GetExtension(file.RelativePath) is ".ttf" or ".otf" or ".ttc")
            .Select(file => new SKFont(SKTypeface.FromFile(file.FullPath))),
    ];

    /// <summary>The characters of a text that no font has. A build without fonts checks nothing.</summary>
    public IEnumerable<Rune> Lacking(string text) =>
        _fonts.Length == 0 ? [] : text.EnumerateRunes().Where(letter => letter.Value != '\n' && !Covers(letter)).Distinct();

    private bool Covers(Rune letter)
    {
        if (!_known.TryGetValue(letter, out bool isCovered))
            _known[letter] = isCovered = _fonts.Any(font => font.ContainsGlyph(letter.Value));
        return isCovered;
    }
}
