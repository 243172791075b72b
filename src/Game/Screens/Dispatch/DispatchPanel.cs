/*
 * Answers the buttons of the first dispatch screen, which Start wires up. The talk button adds one
 * bubble at a time: Talk places it, StartTalk hands it a random sentence, and MoveUpward and
 * ScrollToBottom then settle the log. isLastTalkComplete, set back by the bubble's callback,
 * decides whether a click adds a bubble or finishes the last one. Accepted tasks go to the front
 * of the shared JsomManage list, from which DispatchTaskPanel builds its entries.
 */
namespace OddsAndEnds.Screens;

/// <summary>The first of the dispatch screens: a talk log, and the way to the tasks. No scene places it yet.</summary>
public sealed class DispatchPanel : Behaviour
{
    private const float Rise = 50;
    private const float RiseSeconds = 0.3f;

    public Button? btn_black { get; set; }
    public Button? btn_dispatch { get; set; }
    public Button? btn_talk { get; set; }
    public Button? btn_TaskOk { get; set; }
    public SceneObject view_talkItmeParent { get; set; } = null!;
    public bool isLastTalkComplete { get; private set; } = true;
    public DispatchTalkItem? lastTalkItem { get; private set; }

    protected override void Start()
    {
        ToolManage.BtnOnClick(btn_black, () => ToolManage.ReturnObject(Owner, forceDestroy: false));
        ToolManage.BtnOnClick(btn_dispatch, OpenTaskList);
        ToolManage.BtnOnClick(btn_talk, Talk);
        ToolManage.BtnOnClick(btn_TaskOk, AcceptTask);
    }

    private static void OpenTaskList() => ToolManage.OpenScreen<DispatchTaskPanel>("DispatchTaskSelectionPanel", 100)?.TaskItemInit();

    private static void AcceptTask()
    {
        if (JsomManage.instance is not { DispatchTaskList: { Count: > 0 } templates } model)
            return;
        var template = templates[Chance.Source.Next(templates.Count)];
        // DispatchTaskPanel later looks the task up by this id, so a new one is drawn for each
        // acceptance, before Accept runs.
        template.taskDiscernID = ToolManage.GenerateRandomString();
        model.DispatchTaskItemList.Insert(0, template.Accept());
    }

    private void Talk()
    {
        // If parking the screen cut the typing short, the flag is still false, and the next click
        // completes that sentence through ShowFullText, whose callback frees the log for a new
        // bubble.
        if (!isLastTalkComplete)
        {
            lastTalkItem?.ShowFullText();
            return;
        }

        if (ToolManage.Place("DispatchTalkItem", view_talkItmeParent) is not { } bubble)
            return;
        if (bubble.Get<DispatchTalkItem>() is { } item)
            StartTalk(item);
        else
            EngineLog.Warning("生成的预制体缺少 DispatchTalkItem 脚本！");
        MoveUpward();
        ScrollToBottom();
    }

    private void StartTalk(DispatchTalkItem item)
    {
        lastTalkItem = item;
        isLastTalkComplete = false;
        item.PlayPopupAnimation();

        // Set first, since an empty sentence is complete at once.
        item.OnTypingComplete = () => isLastTalkComplete = true;
        item.Init(JsomManage.instance?.RandomTalk() ?? "");
    }

    private void MoveUpward()
    {
        // A rise that is still under way would pull its bubble back to where the last layout had it.
        StopAllRoutines();
        // The layout comes first, since each start is read from it: a bubble laid out at Y 200
        // ends at 150 after 0.3 seconds.
        Layouts.Rebuild(view_talkItmeParent);
        foreach (var bubble in view_talkItmeParent.Children)
        {
            var start = bubble.LocalPosition;
            StartRoutine(Tween.Over(RiseSeconds, t => bubble.LocalPosition = start with { Y = start.Y - (Rise * t) }));
        }
    }

    private void ScrollToBottom()
    {
        if (view_talkItmeParent.GetInParents<ScrollView>() is { } log)
            log.NormalizedPosition = 1;
        else
            EngineLog.Warning("未找到 ScrollRect 组件！");
    }
}
