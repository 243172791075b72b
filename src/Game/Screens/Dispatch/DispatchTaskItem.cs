/*
 * Shows one task in the list and passes a click on to the panel that holds it. DispatchTaskPanel
 * places the entry and then calls Init, which keeps the task and looks up the panel among the
 * parents. Choose gives that panel the introduction, the task to start and the buttons to offer;
 * without a panel, a click changes nothing.
 */
namespace OddsAndEnds.Screens;

/// <summary>An entry of the dispatch task list.</summary>
public sealed class DispatchTaskItem : Behaviour
{
    public Button? btn_taskitem { get; set; }
    public Text text_taskname { get; set; } = null!;
    public Text text_tasklevel { get; set; } = null!;
    public DispatchTaskData? taskData { get; private set; }
    public DispatchTaskPanel? taskParentPanel { get; private set; }

    public void Init(DispatchTaskData data)
    {
        taskData = data;
        taskParentPanel = Owner.GetInParents<DispatchTaskPanel>();
        if (taskParentPanel is null)
            EngineLog.Error("我没有找到父脚本DispatchTaskPanel");
        SetItemNameAndLevel(data);
    }

    public void SetItemNameAndLevel(DispatchTaskData data)
    {
        text_taskname.Value = data.taskName;
        text_tasklevel.Value = DifficultyText(data) ?? "";
    }

    /// <summary>Offers the list's buttons that suit the task's state.</summary>
    public void BtnActSetting(DispatchTaskData data)
    {
        // A new task shows both buttons and any other state up to Ended only the remove button; a
        // state outside the range leaves the buttons as they are.
        if (data.taskStart is >= DispatchTaskData.New and <= DispatchTaskData.Ended)
            taskParentPanel?.BtnActContral(okbtnact: data.taskStart == DispatchTaskData.New, removebtnact: true);
    }

    /// <summary>
    /// Null leaves an unknown level to the caller: an entry of the list shows no text, while
    /// DispatchTaskValueItem keeps the text it has.
    /// </summary>
    internal static string? DifficultyText(DispatchTaskData task) => task.taskLevel switch
    {
        "1" => "任务难度：<color=green>低</color>",
        "2" => "任务难度：<color=yellow>中</color>",
        "3" => "任务难度：<color=red>高</color>",
        _ => null,
    };

    protected override void Start() => ToolManage.BtnOnClick(btn_taskitem, Choose);

    private void Choose()
    {
        if (taskData is null)
            return;
        taskParentPanel?.IntroduceTextChange(taskData.taskIntroduce);
        taskParentPanel?.TargetTaskChange(taskData);
        BtnActSetting(taskData);
    }
}
