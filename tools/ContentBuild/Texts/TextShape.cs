/*
 * Checks texts by their shape alone: FindFault looks at a single text for stray braces and badly
 * nested tags, and FindDifference holds a translation against its original. Both rest on the same
 * two generated patterns. Each stops at the first problem and answers with the end of a sentence,
 * to which the caller adds the text's name, or with null when the text passes.
 */
using System.Text.RegularExpressions;

namespace OddsAndEnds.ContentBuild;

/// <summary>What a translation must leave as it is: placeholders, markup and the length of lists.</summary>
internal static partial class TextShape
{
    public static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Groups["name"].Value).Distinct().Order(StringComparer.Ordinal);

    /// <summary>What is wrong with a text by itself, if anything.</summary>
    public static string? FindFault(string text)
    {
        // Whole placeholders are cut out first, so a brace that remains belongs to none: "{a} {"
        // leaves " {" and is reported, while "{a}" leaves nothing.
        if (Placeholder().Replace(text, "").AsSpan().ContainsAny('{', '}'))
            return "has a brace that is no part of a placeholder";

        var open = new Stack<string>();
        foreach (Match tag in Tag().Matches(text))
        {
            if (tag.Groups["name"].Value is not ("b" or "color" or "size"))
                return $"has {tag.Value}, but the only markup is <b>, <color> and <size>";
            // A closing tag must match the innermost open one: in "<b><size=3></b>" the "</b>"
            // pops "size" and is reported as stray.
            if (!tag.Groups["end"].Success)
                open.Push(tag.Groups["name"].Value);
            else if (!open.TryPop(out string? name) || name != tag.Groups["name"].Value)
                return $"has a stray {tag.Value}";
        }

        return open.TryPeek(out string? unclosed) ? $"never closes its <{unclosed}>" : null;
    }

    /// <summary>How a translation differs from its original, if it does.</summary>
    public static string? FindDifference(SourceText text, SourceText original)
    {
        if (string.IsNullOrWhiteSpace(text.Text) != string.IsNullOrWhiteSpace(original.Text))
            return "is empty in only one of them";
        // Both kinds of separator are compared in their order, so inner lists must match entry by
        // entry too.
        if (text.IsList && !Separators(text.Text).SequenceEqual(Separators(original.Text)))
            return "has a different number of entries";

        // Placeholders come distinct and sorted, so a translation may move or repeat them. Tags
        // are sorted but not distinct, so each must occur equally often and with the same value
        // after its "=".
        return Compare("placeholders", some => Placeholders(some).Select(name => $"{{{name}}}"))
            ?? Compare("markup", some => Tag().Matches(some).Select(tag => tag.Value).Order(StringComparer.Ordinal));

        string? Compare(string what, Func<string, IEnumerable<string>> find) => find(text.Text).SequenceEqual(find(original.Text))
            ? null
            : $"has the {what} [{string.Join(' ', find(text.Text))}] in place of [{string.Join(' ', find(original.Text))}]";
    }

    private static IEnumerable<char> Separators(string text) =>
        text.Where(letter => letter is ConfigField.ListSeparator or ConfigField.InnerListSeparator);

    [GeneratedRegex(@"\{(?<name>[A-Za-z0-9_]+)([,:][^{}]*)?\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex("<(?<end>/)?(?<name>[a-z]+)(=[^<>]*)?>")]
    private static partial Regex Tag();
}
