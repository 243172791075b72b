namespace OddsAndEnds.Screens;

// How a started task runs: it fails when one of its three values runs out, and succeeds on its last day.
public sealed partial class JsomManage
{
    public IEnumerable<DispatchTaskData> StartedTasks =>
        DispatchTaskItemList.Where(task => task.taskStart == DispatchTaskData.Started);

    public DispatchTaskData? FindTask(string? id) => DispatchTaskItemList.Find(task => task.taskDiscernID == id);

    /// <param name="type">Which value: 1, 2 or 3.</param>
    public void TaskDataValueChange(string? id, float value, int type)
    {
        float Changed(float old) => Math.Clamp(old + value, 0, 100);

        if (FindTask(id) is not { taskStart: DispatchTaskData.Started } task)
            return;
        if (type == 1)
            task.valueOne = Changed(task.valueOne);
        else if (type == 2)
            task.valueTwo = Changed(task.valueTwo);
        else if (type == 3)
            task.valueThree = Changed(task.valueThree);
    }

    /// <summary>Ends the tasks of which a value has run out, and calls up that value's event.</summary>
    public void DetectionTaskValue()
    {
        foreach (var task in StartedTasks)
        {
            var spent = Array.FindIndex([task.valueOne, task.valueTwo, task.valueThree], value => value <= 0);
            if (spent < 0)
                continue;
            if (spent < task.taskEventID.Count)
                EventIDList.Add(task.taskEventID[spent]);
            task.taskStart = DispatchTaskData.Ended;
        }
        TaskLoseList();
    }

    public void TaskLoseList()
    {
        if (EventIDList is [var first, ..])
            EngineLog.Error(StringHelper.Format("调起事件ID-- {0}", first));
    }

    public void TaskDayValueAdd()
    {
        foreach (var task in StartedTasks)
        {
            task.taskConstDayNumber++;
            if (task.taskConstDayNumber >= task.taskDayNumber && task is { valueOne: not 0, valueTwo: not 0, valueThree: not 0 })
                task.taskStart = DispatchTaskData.Ended;
        }
    }

    // A debug key, for trying out a failure.
    protected override void Update()
    {
        if (DispatchTaskItemList is not [var first, ..] || !Input.WasPressed(Key.D))
            return;
        TaskDataValueChange(first.taskDiscernID, -50, 1);
        DetectionTaskValue();
    }
}
