namespace OddsAndEnds.Screens;

/// <summary>An entry of the dispatch file: the accepted tasks of one slot on one day.</summary>
public sealed class DispatchSaveData
{
    public int mainIndex { get; set; }
    public int dayIndex { get; set; }
    public List<DispatchTaskData> saveTaskDataList { get; set; } = [];

    public bool IsFor(int slot, int day) => mainIndex == slot && dayIndex == day;
}
