using System.Globalization;
using System.Text;

namespace com.framework.core;

/// <summary>Builds strings in one reusable buffer per thread. An argument's <c>ToString</c> must not call back into it.</summary>
public static class StringHelper
{
    [ThreadStatic]
    private static StringBuilder? _builderCache;

    /// <summary>This thread's buffer, emptied.</summary>
    public static StringBuilder builderCache => (_builderCache ??= new StringBuilder(50)).Clear();

    /// <summary>Standard composite formatting. A failure is logged, and the text built up to it is returned.</summary>
    public static string Format(string format, params object?[] args)
    {
        var builder = builderCache;
        try
        {
            return builder.AppendFormat(CultureInfo.InvariantCulture, format, args).ToString();
        }
        catch (Exception error)
        {
            string partial = builder.ToString();
            EngineLog.Error($"format = {format} ex = {error.Message}");
            return partial;
        }
    }

    /// <summary>Strict formatting: no blanks inside a placeholder, and one without an index means the first argument.</summary>
    /// <exception cref="FormatException">The format is malformed or refers to a missing argument.</exception>
    public static string Format(string formatFrom, IReadOnlyList<object> formatArgs)
    {
        ArgumentNullException.ThrowIfNull(formatFrom);
        ArgumentNullException.ThrowIfNull(formatArgs);
        return new StrictFormatter(formatFrom, formatArgs, builderCache).Run();
    }

    public static string Append(string? first, string? second) => builderCache.Append(first).Append(second).ToString();

    public static string ToLowerAndRemove(string src, IReadOnlySet<char>? removeChars = null)
    {
        var builder = builderCache;
        foreach (char character in src)
        {
            if (removeChars?.Contains(character) != true)
                builder.Append(char.IsUpper(character) ? char.ToLowerInvariant(character) : character);
        }

        return builder.ToString();
    }

    public static string Combine(string first, string? second, char separator) =>
        string.IsNullOrWhiteSpace(second) ? first : $"{first}{separator}{second}";
}
