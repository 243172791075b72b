using System.Text.Json;

namespace OddsAndEnds.Screens;

// Lists kept as JSON files in the player's folder.
public sealed partial class ToolManage
{
    public const string DispatchFileKey = "DispatchTaskDataSaveJson";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, RespectNullableAnnotations = true };

    public static string GetSaveFilePath(string key) => Path.Combine(Application.PersistentDataPath, key + ".json");

    /// <summary>Null when there is no file. One that cannot be parsed is moved aside and counts as none.</summary>
    /// <exception cref="EngineException">The file is there but cannot be opened.</exception>
    public static List<T>? LoadListFromJson<T>(string key) where T : class =>
        AtomicFile.Read(GetSaveFilePath(key), stream =>
        {
            var list = JsonSerializer.Deserialize<List<T>>(stream, Format);
            return list?.Contains(null!) == true ? throw new JsonException("An entry is null.") : list;
        });

    public static void SaveListToJson<T>(List<T> dataList, string key) =>
        AtomicFile.Write(GetSaveFilePath(key), JsonSerializer.SerializeToUtf8Bytes(dataList, Format));

    public static void DeleteDayData(int mainIndex, int dayIndex) => DeleteEntries(entry => entry.IsFor(mainIndex, dayIndex));

    public static void DeletMainIndexData(int mainIndex) => DeleteEntries(entry => entry.mainIndex == mainIndex);

    /// <summary>A file that cannot be opened or written ends the work, but not the screen that asked for it.</summary>
    internal static void LogFileErrors(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is EngineException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The dispatch file was left as it is. {error.Message}");
        }
    }

    private static void DeleteEntries(Predicate<DispatchSaveData> match) => LogFileErrors(() =>
    {
        if (LoadListFromJson<DispatchSaveData>(DispatchFileKey) is not { Count: > 0 } entries)
            return;
        entries.RemoveAll(match);
        SaveListToJson(entries, DispatchFileKey);
    });
}
