/*
 * Covers dispatch tasks from the model through the save file to the screens. The constructor puts
 * a JsomManage on a new object and steps once before it is used. Accept takes a task from one of
 * its templates and adds it to the list, which the tests then save, load, age or show. The file
 * holds one entry for each slot and day, and SavedDays reads those back from disk. Screen tests
 * call Open after preparing the tasks and then work through buttons.
 */
namespace OddsAndEnds.Tests.Game.Screens;

public sealed class DispatchTests : StageTest
{
    private readonly JsomManage _model;

    public DispatchTests()
    {
        _model = new SceneObject().Add<JsomManage>();
        Game.Step();
    }

    private static string FilePath => ToolManage.GetSaveFilePath(ToolManage.DispatchFileKey);

    /// <summary>
    /// The file is read again on each use, so the tests compare what is on disk and not what the
    /// model remembers.
    /// </summary>
    private static List<(int, int)> SavedDays =>
    [
        .. ToolManage.LoadListFromJson<DispatchSaveData>(ToolManage.DispatchFileKey)!
            .Select(day => (day.mainIndex, day.dayIndex)),
    ];

    [Fact]
    public void TheFileKeepsOneEntryForEachSlotAndDay()
    {
        // Deleting from a file that does not exist must not create one.
        ToolManage.DeletMainIndexData(0);
        Assert.False(File.Exists(FilePath));
        foreach (var (slot, day) in new[] { (0, 3), (0, 4), (1, 4) })
            _model.DispatchDataSave(slot, day);
        Accept(template: 9);
        // Saving a slot and day again replaces its entry in place, so there are still three in the
        // same order.
        _model.DispatchDataSave(0, 3);
        Assert.Equal([(0, 3), (0, 4), (1, 4)], SavedDays);
        Assert.Contains("\"taskLevel\": \"3\"", File.ReadAllText(FilePath));

        // Day 4 was saved before the task was accepted, so loading it empties the list. Day 3 then
        // brings the task back.
        _model.DispatchDataLoad(ToolManage.DispatchFileKey, 0, 4);
        Assert.Empty(_model.DispatchTaskItemList);
        _model.DispatchDataLoad(ToolManage.DispatchFileKey, 0, 3);
        Assert.Equal([1028, 1029, 1030], Assert.Single(_model.DispatchTaskItemList).taskEventID);

        ToolManage.DeleteDayData(0, 4);
        Assert.Equal([(0, 3), (1, 4)], SavedDays);
        ToolManage.DeletMainIndexData(0);
        Assert.Equal([(1, 4)], SavedDays);
    }

    [Theory]
    [InlineData("[{\"mainIndex\": 0,")]
    [InlineData("[null]")]
    [InlineData("[{\"saveTaskDataList\": null}]")]
    public void ADamagedFileIsMovedAside(string damaged)
    {
        File.WriteAllText(FilePath, damaged);
        _model.DispatchDataSave(2, 7);
        Assert.Equal([(2, 7)], SavedDays);
        // The old content must be kept unchanged beside the new file.
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged-1"));
    }

    [Fact]
    public void TheSettlementSavesItsDayAndTheNextAndSurvivesAnUnwritableFile()
    {
        Game.StartRun();
        Ui.Show<SettlementPanel>();
        Game.WaitFor("SettlementPanel");
        Assert.Equal([(0, 1), (0, 2)], SavedDays);

        // A folder with the temporary file's name makes the save fail. The error is logged and the
        // earlier file stays as it was.
        Directory.CreateDirectory(FilePath + ".tmp");
        Ui.Show<SettlementPanel>(forceShow: true);
        Assert.NotEmpty(Game.Log.Errors);
        Assert.Equal([(0, 1), (0, 2)], SavedDays);
    }

    [Fact]
    public void AStartedTaskEndsOnItsLastDayOrWhenAValueRunsOut()
    {
        var (failing, lasting, waiting) = (Accept(0), Accept(7), Accept(1, DispatchTaskData.New));
        // The started task ends up at 100, 0 and 0, not below zero. The waiting one keeps its 70,
        // since changes apply to started tasks.
        foreach (var (change, type) in new[] { (20, 1), (-200, 2), (-80, 3), (-5, 4) })
        {
            _model.TaskDataValueChange(failing.taskDiscernID, change, type);
            _model.TaskDataValueChange(waiting.taskDiscernID, change, type);
        }
        Assert.Equal((100, 0, 0, 70), (failing.valueOne, failing.valueTwo, failing.valueThree, waiting.valueTwo));

        for (var day = 0; day < 6; day++)
            _model.TaskDayValueAdd();
        // Six days pass, but the count stops at 3 when the task ends.
        Assert.Equal((DispatchTaskData.Ended, 3), (lasting.taskStart, lasting.taskConstDayNumber));
        // Values at 0 have not ended the task yet. It is ended after the key press below, which
        // also takes 50 from valueOne and records the event.
        Assert.Equal(DispatchTaskData.Started, failing.taskStart);

        Game.Host.PressKeys(Key.D);
        Assert.Equal((DispatchTaskData.Ended, 50), (failing.taskStart, failing.valueOne));
        Assert.Equal([1002], _model.EventIDList);
    }

    [Fact]
    public void ASecondClickCompletesATalkAndAThirdStartsTheNext()
    {
        var panel = Open();
        Game.Click("btn_talk");
        Assert.True(panel.lastTalkItem!.isTyping);
        Game.Click("btn_talk");
        // The finished talk joins one random line from each of three tables, in table order.
        Assert.Matches(@"^一表随机对话\d+二表随机对话\d+三表随机对话\d+$", panel.lastTalkItem.text_talk.Value);

        Game.Click("btn_talk");
        var bubbles = panel.view_talkItmeParent.Children;
        Game.WaitUntil(() => panel.isLastTalkComplete);
        // The heights are noted before the layout is rebuilt. The difference shows that both
        // bubbles had been moved 50 units from their layout places.
        var risen = bubbles.Select(bubble => bubble.LocalPosition.Y).ToList();
        Layouts.Rebuild(panel.view_talkItmeParent);
        Assert.Equal([50f, 50f], bubbles.Zip(risen, (bubble, y) => MathF.Round(bubble.LocalPosition.Y - y)));
    }

    [Fact]
    public void ATaskIsAcceptedStartedAndFollowedAndTheScreensComeBackFromThePool()
    {
        var ended = Accept(0, DispatchTaskData.Ended);
        Open();
        Game.Click("btn_TaskOk");
        Game.Click("btn_TaskOk");
        // Accepting by button puts the new task at the front, so the later one has index 0.
        var (second, first) = (_model.DispatchTaskItemList[0], _model.DispatchTaskItemList[1]);
        Game.Click("btn_dispatch");
        var list = Game.WaitFor("DispatchTaskSelectionPanel");
        Game.Click(Game.FindAll("btn_taskitem").ElementAt(1));
        Game.Click("btn_taskOk");
        Assert.Null(Game.Find("btn_taskOk"));
        // Starting the first task moves it to the top, above the one still waiting, with the ended
        // one last.
        Assert.Equal([first, second, ended], list.GetAllInChildren<DispatchTaskItem>().Select(entry => entry.taskData));

        (first.taskConstDayNumber, first.taskDayNumber, first.valueOne) = (2, 5, 150);
        Game.Click("btn_taskvalue");
        Game.Step(2);
        var row = Assert.Single(Scenes.FindAll<DispatchTaskValueItem>());
        Assert.Equal(("任务天数: 2/5", 1), (row.text_taskDayNumber.Value, row.img_valueA.FillAmount));
        // Two of five days is 0.4 of a 530 wide track that starts at -265, which gives -53.
        Assert.Equal((0.4f * 530) - 265, row.indicatorImage.Position.X, 0.01);

        Game.Click("DispatchTaskValuePanel/btn_black");
        Game.Click("DispatchTaskSelectionPanel/btn_black");
        Game.Click("btn_dispatch");
        // The same object must come back on reopening, and with three entries, not six.
        Assert.Same(list, Game.Find("DispatchTaskSelectionPanel"));
        Assert.Equal(3, Scenes.FindAll<DispatchTaskItem>().Count);
        Game.ExpectNoErrors();
    }

    [Fact]
    public void BuiltInsAreFoundByNameAndMissingOnesLogged()
    {
        Assert.NotNull(ToolManage.LoadImage("boat"));
        Assert.Null(ToolManage.LoadImage("raft"));
        Assert.Null(ToolManage.LoadPrefab("Raft"));
        // Each missing name gives null and logs one error.
        Assert.Equal(2, Game.Log.Errors.Count);
    }

    private static DispatchPanel Open() =>
        ToolManage.GetObject(ToolManage.LoadPrefab("DispatchPanel")!, null, 0).Get<DispatchPanel>()!;

    private DispatchTaskData Accept(int template, int state = DispatchTaskData.Started)
    {
        var task = _model.DispatchTaskList![template].Accept();
        (task.taskDiscernID, task.taskStart) = (ToolManage.GenerateRandomString(), state);
        _model.DispatchTaskItemList.Add(task);
        return task;
    }
}
