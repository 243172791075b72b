/*
 * Keeps the accepted dispatch tasks in memory and stores them in one file, as entries keyed by
 * save slot and day. Awake publishes the instance; Start then parses the built-in tables and loads
 * the entry for the current slot and day. Saving reads the entire list, replaces or adds one entry
 * and writes it all back. The rules for running tasks work on the same DispatchTaskItemList, so
 * their changes reach the file only with the next DispatchDataSave.
 */
using System.Text.Json;

namespace OddsAndEnds.Screens;

/// <summary>The dispatch tasks, their templates and the talk tables. The feature is unfinished: only its file is in use.</summary>
public sealed partial class JsomManage : Behaviour
{
    /// <summary>Null outside the game scene.</summary>
    public static JsomManage? instance { get; private set; }

    /// <summary>The accepted tasks, newest first.</summary>
    public List<DispatchTaskData> DispatchTaskItemList { get; set; } = [];

    public List<DispatchSaveData> DispatchTaskDataSaveList { get; } = [];
    public List<DispatchTalkClss> oneTalkList { get; private set; } = [];
    public List<DispatchTalkClss> twoTalkList { get; private set; } = [];
    public List<DispatchTalkClss> threeTalkList { get; private set; } = [];

    /// <summary>The templates; null when their text could not be parsed.</summary>
    public List<DispatchTaskData>? DispatchTaskList { get; private set; } = [];

    /// <summary>The events that failed tasks have called up.</summary>
    public List<int> EventIDList { get; } = [];

    public static List<T>? LoadListFromJson<T>(string key) where T : class => ToolManage.LoadListFromJson<T>(key);

    /// <summary>
    /// Keeps one entry per slot and day: a second save for slot 1, day 4 takes the place of the
    /// first, while other entries keep their position. The list passed in is changed directly.
    /// </summary>
    public static void AddOrReplaceDispatchSaveData(List<DispatchSaveData> DispatchTaskDataSaveList, DispatchSaveData newData)
    {
        var index = DispatchTaskDataSaveList.FindIndex(entry => entry.IsFor(newData.mainIndex, newData.dayIndex));
        if (index >= 0)
            DispatchTaskDataSaveList[index] = newData;
        else
            DispatchTaskDataSaveList.Add(newData);
    }

    public static List<DispatchTalkClss> ParseDispatchTalks(string jsonString) =>
        JsonSerializer.Deserialize<List<DispatchTalkClss>>(jsonString) ?? [];

    /// <summary>
    /// Malformed text gives null here, whereas ParseDispatchTalks lets the JsonException through.
    /// The JSON literal null also gives null, so callers must check.
    /// </summary>
    public static List<DispatchTaskData>? ParseDispatchTasks(string jsonString)
    {
        try
        {
            return JsonSerializer.Deserialize<List<DispatchTaskData>>(jsonString);
        }
        catch (JsonException error)
        {
            Console.WriteLine("Error parsing JSON: " + error.Message);
            return null;
        }
    }

    public void JsonToOneTable(string json) => oneTalkList = ParseDispatchTalks(json);

    public void JsonToTwoTable(string json) => twoTalkList = ParseDispatchTalks(json);

    public void JsonToThreeTable(string json) => threeTalkList = ParseDispatchTalks(json);

    public void JsonToTaskTable(string json) => DispatchTaskList = ParseDispatchTasks(json);

    public void DispatchDataLoad(string key, int mainIndex, int dayIndex) => ToolManage.LogFileErrors(() =>
    {
        // Without a matching entry the list in memory stays as it is; it is not emptied.
        if (LoadListFromJson<DispatchSaveData>(key)?.Find(entry => entry.IsFor(mainIndex, dayIndex)) is { } saved)
            DispatchTaskItemList = saved.saveTaskDataList;
    });

    public void DispatchDataSave(int dataindex, int gamedaynum) => ToolManage.LogFileErrors(() =>
    {
        // The entries of other slots and days have to be read first, since the list written below
        // is the complete content. A null result starts a new list.
        var entries = LoadListFromJson<DispatchSaveData>(ToolManage.DispatchFileKey) ?? [];
        // The entry refers to the live task list, not a copy, so it must be written before the
        // tasks change again.
        AddOrReplaceDispatchSaveData(entries, new() { mainIndex = dataindex, dayIndex = gamedaynum, saveTaskDataList = DispatchTaskItemList });
        ToolManage.SaveListToJson(entries, ToolManage.DispatchFileKey);
    });

    /// <summary>A fragment of each table, joined.</summary>
    public string RandomTalk()
    {
        List<DispatchTalkClss>[] tables = [oneTalkList, twoTalkList, threeTalkList];
        // One empty table is enough for an empty result, because there would be no element to
        // pick. Next excludes its upper bound, so a table of 30 yields indexes 0 to 29.
        return tables.Any(table => table.Count == 0)
            ? ""
            : string.Concat(tables.Select(table => table[Chance.Source.Next(table.Count)].talk));
    }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        JsonToOneTable(DispatchJson.TableOne);
        JsonToTwoTable(DispatchJson.TableTwo);
        JsonToThreeTable(DispatchJson.TableThree);
        JsonToTaskTable(DispatchJson.DispatchTask);
        // Reads the slot and day from the game's managers, so both must be set before Start runs.
        DispatchDataLoad(ToolManage.DispatchFileKey, GameManager.Instance.dataIndex, GameData.Instance.GameDayNum);
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this object, so that a late destruction does
        // not remove a successor that has already registered in Awake.
        if (instance == this)
            instance = null;
    }
}
