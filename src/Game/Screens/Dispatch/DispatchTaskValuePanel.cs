/*
 * Adds a row for each started task when the opener calls Init on the placed screen, and destroys
 * the rows when it is hidden, so that the next Init does not add to old ones.
 */
namespace OddsAndEnds.Screens;

/// <summary>The progress of the started dispatch tasks.</summary>
public sealed class DispatchTaskValuePanel : Behaviour
{
    public int int_maxTaskNumber { get; set; }
    public Text? text_taskNumber { get; set; }
    public Button? btn_black { get; set; }
    public SceneObject trans_taskValueItemParent { get; set; } = null!;

    public void Init()
    {
        foreach (var task in JsomManage.instance?.StartedTasks ?? [])
        {
            var row = ToolManage.Place("DispatchTaskValueItem", trans_taskValueItemParent);
            // Place has already logged a null row, so only a row without its script is reported
            // here.
            if (row?.Get<DispatchTaskValueItem>() is { } item)
                item.Init(task);
            else if (row is not null)
                EngineLog.Error("没找到任务详细脚本");
        }
    }

    protected override void Start() => ToolManage.BtnOnClick(btn_black, () => ToolManage.ReturnObject(Owner, forceDestroy: false));

    protected override void OnDisable() => ToolManage.DestroyChildren(trans_taskValueItemParent);
}
