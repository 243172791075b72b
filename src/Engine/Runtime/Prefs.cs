/*
 * Keeps string pairs in memory and mirrors them to a text file. Load fills the dictionary when a
 * frame loop is created, after Application.Begin has set the folder. Reads then use memory alone,
 * while a change rewrites the whole file through AtomicFile.
 */
using System.Text;

namespace OddsAndEnds.Engine;

/// <summary>A few named values, kept as "key=value" lines in the player's folder. Every change is written at once.</summary>
public static class Prefs
{
    private static readonly Dictionary<string, string> Values = [];

    private static string FilePath => Path.Combine(Application.PersistentDataPath, "prefs.txt");

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out var value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static void SetString(string key, string value)
    {
        Values[key] = value;
        Save();
    }

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    internal static void Load()
    {
        // The dictionary is static, so values from an earlier frame loop would otherwise remain.
        Values.Clear();
        try
        {
            foreach (var line in File.Exists(FilePath) ? File.ReadAllLines(FilePath) : [])
            {
                if (line.Split('=') is [var key, var value])
                    Values[Uri.UnescapeDataString(key)] = Uri.UnescapeDataString(value);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Could not read {FilePath}: {exception.Message}");
        }
    }

    private static void Save()
    {
        // Escaping turns '=' into %3D and a line feed into %0A, so key "a=b" with value 1 becomes
        // a%3Db=1, which Load splits into exactly two parts.
        var lines = Values.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}\n");
        try
        {
            AtomicFile.Write(FilePath, Encoding.UTF8.GetBytes(string.Concat(lines)));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The change still holds in memory until the next Load.
            EngineLog.Error($"Could not write {FilePath}: {exception.Message}");
        }
    }
}
