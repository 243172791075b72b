using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>The game's typefaces: a Latin one in front, and behind it the East Asian face of the language's region.</summary>
public static class Fonts
{
    private const string EastAsianFile = "NotoSansCJK-Regular.ttc";

    // The faces' places in that collection.
    private const int Japanese = 0;
    private const int Korean = 1;
    private const int SimplifiedChinese = 2;
    private const int TraditionalChinese = 3;

    private static readonly Dictionary<(int Region, bool Bold), FontFace> EastAsianFaces = [];
    private static FontFace? _latin;
    private static FontFace? _latinBold;

    // The default holds too few glyphs for a screen of Chinese at a high resolution.
    static Fonts() => SKGraphics.SetFontCacheLimit(16 << 20);

    /// <summary>Which regional face draws the Han characters.</summary>
    internal static int Region { get; private set; } = SimplifiedChinese;

    /// <summary>Picks the regional face for one of the game's language codes. Texts on screen follow at once.</summary>
    public static void SetLanguage(string code)
    {
        Region = code switch
        {
            "jp" => Japanese,
            "kr" => Korean,
            "tc" => TraditionalChinese,
            _ => SimplifiedChinese,
        };
        SceneObject.NoteVisibleChange();
    }

    /// <summary>Whether a text can show the code point. Line breaks and other invisible ones count as shown.</summary>
    public static bool CanShow(int codePoint) =>
        LineBreaks.IsInvisible(codePoint) || FaceFor(codePoint, false, false).Find(codePoint).Id != 0;

    /// <summary>The name of the typeface that draws the code point in the current language.</summary>
    public static string FamilyOf(int codePoint) => FaceFor(codePoint, false, false).Family;

    /// <param name="inEastAsianText">Quotes, dashes and dots are shared code points, but full width in such a text.</param>
    internal static FontFace FaceFor(int codePoint, bool bold, bool inEastAsianText)
    {
        var latin = bold ? _latinBold ??= new FontFace(Open("Lato-Heavy.ttf")) : _latin ??= new FontFace(Open("Lato-Medium.ttf"));
        var isWide = inEastAsianText && (codePoint is '“' or '”' or '‘' or '’' or '…' or '—' or '·');
        if (!isWide && latin.Find(codePoint).Id != 0)
            return latin;

        if (!EastAsianFaces.TryGetValue((Region, bold), out var face))
            EastAsianFaces[(Region, bold)] = face = new FontFace(Open(EastAsianFile, Region), bold);
        return face;
    }

    private static SKTypeface Open(string file, int index = 0)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", file);
        return SKTypeface.FromFile(path, index) ?? throw new EngineException($"The font {path} is missing or damaged.");
    }
}
