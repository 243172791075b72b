/*
 * Builds an entry for each task in the shared JsomManage list and lets the player start the chosen
 * one. The opener calls TaskItemInit once the screen is placed, and a clicked entry reports back
 * through IntroduceTextChange, TargetTaskChange and BtnActContral. StartTask acts on the task
 * remembered that way and rebuilds the list. Hiding the screen destroys the entries.
 */
namespace OddsAndEnds.Screens;

/// <summary>The list of accepted dispatch tasks, where one is chosen and started.</summary>
public sealed class DispatchTaskPanel : Behaviour
{
    public SceneObject view_TaskItem { get; set; } = null!;
    public SceneObject? trans_btnParent { get; set; }
    public Button btn_taskOk { get; set; } = null!;
    public Button btn_taskRemove { get; set; } = null!;
    public Button? btn_black { get; set; }
    public Button? btn_taskvalue { get; set; }
    public Text text_introduce { get; set; } = null!;
    public DispatchTaskData? targetDispatchTaskData { get; private set; }

    public void Init() => TaskItemInit();

    /// <summary>Lists the started tasks, then the new ones, then those that have ended.</summary>
    public void TaskItemInit()
    {
        // This only adds entries, so the old ones must be gone first, which TaskItemDis sees to.
        // False sorts before true, so the started tasks come on top whatever number their state
        // has.
        var tasks = JsomManage.instance?.DispatchTaskItemList ?? [];
        foreach (var task in tasks.OrderBy(task => task.taskStart != DispatchTaskData.Started).ThenBy(task => task.taskStart))
            ToolManage.Place("DispatchTaskItem", view_TaskItem)?.Get<DispatchTaskItem>()?.Init(task);
    }

    public void TaskItemDis() => ToolManage.DestroyChildren(view_TaskItem);

    public void IntroduceTextChange(string str) => text_introduce.Value = str;

    public void TargetTaskChange(DispatchTaskData data) => targetDispatchTaskData = data;

    public void BtnActContral(bool okbtnact, bool removebtnact)
    {
        btn_taskOk.SetActive(okbtnact);
        btn_taskRemove.SetActive(removebtnact);
    }

    // The feature has no rules for these yet.
    public void OnClickTaskRemove() { }

    public void Exit() { }

    protected override void Start()
    {
        ToolManage.BtnOnClick(btn_taskOk, StartTask);
        ToolManage.BtnOnClick(btn_taskRemove, OnClickTaskRemove);
        ToolManage.BtnOnClick(btn_black, () => ToolManage.ReturnObject(Owner, forceDestroy: false));
        ToolManage.BtnOnClick(btn_taskvalue, () => ToolManage.OpenScreen<DispatchTaskValuePanel>("DispatchTaskValuePanel", 200)?.Init());
    }

    protected override void OnDisable() => TaskItemDis();

    private void StartTask()
    {
        // The state is changed on the task that FindTask returns for the id. With nothing chosen,
        // a task that is no longer new, or no match, the click does nothing.
        if (targetDispatchTaskData is not { taskStart: DispatchTaskData.New } chosen
            || JsomManage.instance?.FindTask(chosen.taskDiscernID) is not { } task)
            return;

        task.taskStart = DispatchTaskData.Started;
        // This must run before TaskItemDis, which destroys the entries searched here; the matching
        // one sets the panel's buttons for the new state.
        foreach (var entry in view_TaskItem.GetAllInChildren<DispatchTaskItem>())
        {
            if (entry.taskData?.taskDiscernID == task.taskDiscernID)
                entry.BtnActSetting(task);
        }
        TaskItemDis();
        TaskItemInit();
    }
}
