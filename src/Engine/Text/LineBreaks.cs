namespace OddsAndEnds.Engine;

/// <summary>
/// Where a line may end. Latin and Korean break between words; Chinese and Japanese between any two characters, except
/// before closing marks and small kana, and after opening marks.
/// </summary>
internal static class LineBreaks
{
    public const char SoftHyphen = '\u00AD';
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverFirst = "!%),.:;?]}»’”…‥—·、。，．：；！？）］｝〉》」』】〕〗％～〜・ー々ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ";

    private const string NeverLast = "([{«‘“¿¡$¥￥（［｛〈《「『【〔〖";

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\t' or '\u3000' or ZeroWidthSpace;

    public static bool IsInvisible(int codePoint) => codePoint is < ' ' or ZeroWidthSpace or '\uFEFF' or '\uFE0F';

    /// <summary>Han, kana and their full-width marks: what is written without spaces.</summary>
    public static bool IsUnspaced(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x312F) or (>= 0x3190 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0xFF00 and <= 0xFF9F) or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>Whether a line may start with <paramref name="next"/>, given the two code points before it.</summary>
    public static bool CanBreak(int earlier, int previous, int next)
    {
        if (IsSpace(next))
            return false;

        // French sets its marks off with a space, which must not part them from their word.
        if (IsSpace(previous))
            return !Has("!?:;»%", next) && earlier != '«';
        if (Has(NeverFirst, next) || Has(NeverLast, previous))
            return false;
        if (previous is SoftHyphen || IsUnspaced(previous) || IsUnspaced(next))
            return true;
        return previous is '-' or '–' or '—' or '/' or '…' && IsLetter(earlier) && IsLetter(next);
    }

    private static bool Has(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    private static bool IsLetter(int codePoint) => codePoint <= char.MaxValue && char.IsLetter((char)codePoint);
}
