/*
 * Turns text into numbers and lists, and makes, deletes and joins folder paths. The number parsers
 * share Parse and its fallback, whereas PareList leaves bad pieces to the parser it is given.
 * CreateDirectory catches the usual file errors and retries, while DeleteDirectory lets them reach
 * the caller.
 */
using System.Globalization;

namespace com.framework.core;

/// <summary>Tolerant number parsing, folder and path helpers, and the byte scramblers of the game's files.</summary>
public static partial class Util
{
    private const int CreateDirectoryAttempts = 3;

    public static string ParseString(string src) => src;

    public static int ParseInt(string? src) => Parse<int>(src);

    public static long ParseLong(string? src) => Parse<long>(src);

    public static float ParseFloat(string? src) => Parse<float>(src);

    public static double ParseDouble(string? src) => Parse<double>(src);

    /// <summary>Replaces the contents of <paramref name="result"/> by the parsed non-empty pieces of a text.</summary>
    public static void PareList<T>(string? source, char separator, List<T> result, Func<string, T> parser)
    {
        result.Clear();
        if (!string.IsNullOrWhiteSpace(source))
            result.AddRange(source.Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(parser));
    }

    /// <summary>True when this call made the folder.</summary>
    public static bool CreateDirectory(string dirPath)
    {
        // An existing folder ends the loop, so false means either that it was already there or
        // that three attempts failed.
        for (int attempt = 0; attempt < CreateDirectoryAttempts && !Directory.Exists(dirPath); attempt++)
        {
            try
            {
                Directory.CreateDirectory(dirPath);
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
            {
                // Only the second failure is logged, so a call writes one line at most. The error
                // is passed as an argument because braces in its text would otherwise be read as
                // placeholders.
                if (attempt == 1)
                    CLogger.Log(ELoggerLevel.Error, "{0}", error);
            }
        }

        return false;
    }

    public static void DeleteDirectory(string dirPath)
    {
        if (Directory.Exists(dirPath))
            Directory.Delete(dirPath, recursive: true);
    }

    public static string PathCombine(string? first, string? second)
    {
        if (string.IsNullOrWhiteSpace(first))
            return second ?? "";
        // A rooted second path replaces the first, as Path.Combine has it.
        return string.IsNullOrWhiteSpace(second) ? first : Path.Combine(first, second);
    }

    /// <summary>
    /// Null, "abc" and, for int, "1.5" or "3000000000" fail to parse and give 0.
    /// </summary>
    private static T Parse<T>(string? src) where T : struct, IParsable<T> =>
        T.TryParse(src, CultureInfo.InvariantCulture, out var value) ? value : default;
}
