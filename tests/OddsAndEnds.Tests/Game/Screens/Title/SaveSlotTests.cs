/*
 * Tests how save slots are filled, continued, listed, deleted and replaced from the title. A slot
 * holds a list of snapshots with the newest first, and slot indexes count from 0 while the names
 * on screen start at Slot1. FillSlots writes slots through the run itself and then shows the title
 * again; the tests act on the panels and check the save, often after a restart.
 */
namespace OddsAndEnds.Tests.Game.Screens;

public sealed class SaveSlotTests : TitleTest
{
    [Fact]
    public void NewGameTakesTheFirstFreeSlotAndAsksWhenThereIsNone()
    {
        Assert.False(Shows("btn_continue"));
        // Leaves slot 1 as the first free one. Once the new game has taken it, the next request
        // finds none and must ask.
        FillSlots(0, 2);

        Game.StartNewRun(owner: 1);

        Assert.Equal(1, GameManager.Instance.dataIndex);
        Assert.Equal("店主", Saved.Items[1].Name);
        Assert.Equal(ConfigManager.Instance.globalConfig.GetItem(1)!.mainActors[1], Saved.Items[1].ActorId);
        Assert.False(Shows("LoginPanel") || Shows("RoleCreatePanel"));

        ShowTitle();
        Game.Click("btn_newGame");
        Answer(yes: true);
        Game.WaitFor("StoragePanel");
        Game.ExpectNoErrors();
    }

    [Theory]
    [InlineData(EGameStatus.Store)]
    [InlineData(EGameStatus.Game)]
    public void ContinueEntersTheNewestSnapshotOfTheSlotPlayedLast(EGameStatus status)
    {
        // The order matters: slot 0 is filled last, so it is the one that Continue must choose
        // although slot 2 is in use too.
        FillSlots(2, 0);
        Run.InitGameData(0, -1);
        Run.curGameData.StoreData.Money = 4321;
        // Adds a second snapshot to the one from FillSlots; the money set just before tells the
        // two apart.
        Run.InitNextStorage(status);
        RestartToTitle();

        Game.ContinueRun();
        Game.Run(2);

        Assert.Equal((0, status, 4321), (GameManager.Instance.dataIndex, Run.status, Run.curGameData.StoreData.Money));
        Assert.Equal(2, Saved.Items[0].Items.Count);
        Assert.False(Shows("LoginPanel"));
        Game.ExpectNoErrors();
    }

    [Fact]
    public void RowsDescribeTheirSnapshotsAndLoadThem()
    {
        FillSlots(1);
        var snapshots = Saved.Items[1].Items;
        for (var day = 2; day <= 20; day++)
        {
            // Copies go in at the front, so index 0 ends as day 20 and the first snapshot, day 1,
            // is pushed to index 19.
            snapshots.Insert(0, snapshots[0].Clone());
            snapshots[0].CurDay = day;
        }
        // Without a total in Data the row shows Fame, here 77. The next snapshot has both, and its
        // total of 12 wins over a Fame of 1.
        snapshots[0].Data.Clear();
        (snapshots[0].Fame, snapshots[0].Status, snapshots[0].StoreData.Money) = (77, EGameStatus.Game, -50);
        snapshots[0].LastTime = new StorageDayData { Year = 2025, Month = 5, Day = 3 };
        (snapshots[1].Fame, snapshots[1].Data[(int)EGameDataType.FameExp_Total]) = (1, 12);

        Game.Click("btn_storage");
        Game.Click("Slot2");

        string[] controls = ["txt_daycount", "txt_fame", "txt_money", "txt_date", "txt_openTag"];
        Assert.Equal(["20", "77", "-50", "date:2025-5-3", "Opening"], controls.Select(name => Game.TextOf($"Snapshot0/{name}")));
        Assert.Equal(("12", "Closed"), (Game.TextOf("Snapshot1/txt_fame"), Game.TextOf("Snapshot1/txt_openTag")));

        // The pointer has to be over the list for the wheel to move it, and the last row must be
        // scrolled to before it can be clicked.
        Game.Host.MoveTo(Game.WaitFor("Snapshot1"));
        Game.Host.Scroll(-100);
        Game.Click("Snapshot19/btn_start");

        Assert.Equal((1, 1), (GameManager.Instance.dataIndex, Run.curGameData.CurDay));
        Assert.False(Shows("LoginPanel") || Shows("StoragePanel"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DeletingWaitsForAYesAndTakesContinueAway(bool wholeSlot)
    {
        FillSlots(0);
        var day = Saved.Items[0].Items[0].CurDay;
        // The three records share the slot and day, only the slot, or only the day with the
        // snapshot. Deleting the snapshot takes the first alone; deleting the slot takes the first
        // two.
        ToolManage.SaveListToJson<DispatchSaveData>(
            [new() { dayIndex = day }, new() { dayIndex = day + 1 }, new() { mainIndex = 1, dayIndex = day }],
            ToolManage.DispatchFileKey);
        Game.Click("btn_storage");
        // Rows have a button of the same name, so the one for the whole slot is taken from the
        // panel's view.
        var button = wholeSlot ? PanelOf<StoragePanel>().view.btn_delete.Owner : Game.WaitFor("Snapshot0/btn_delete");

        Game.Click(button);
        Answer(yes: false);
        Assert.Single(Saved.Items[0].Items);
        Assert.True(Shows("btn_continue"));

        Game.Click(button);
        Answer(yes: true);
        Assert.True(Shows("trans_emptyPage") && Shows("Slot1/trans_noStorage"));
        Assert.False(Shows("btn_continue") || Shows("StoragePanel/btn_delete"));
        RestartToTitle();
        Assert.Empty(Saved.Items[0].Items);

        var dispatched = ToolManage.LoadListFromJson<DispatchSaveData>(ToolManage.DispatchFileKey)!;
        Assert.Equal(
            wholeSlot ? [(1, day)] : [(0, day + 1), (1, day)],
            dispatched.Select(entry => (entry.mainIndex, entry.dayIndex)));
    }

    [Fact]
    public void AUsedSlotIsReplacedOnlyWhenRoleCreationIsConfirmed()
    {
        FillSlots(2);
        Game.Click("btn_storage");
        Game.Click("Slot3");

        // Both rounds say yes to the question, but the first leaves role creation by the back
        // button, and Ada's save must still be there.
        foreach (var (leaveBy, name) in new[] { ("btn_back", "Ada"), ("btn_sure", OwnerName.Default) })
        {
            Game.Click("btn_create");
            Answer(yes: true);
            Game.Click($"RoleCreatePanel/{leaveBy}");
            Assert.Equal(name, Saved.Items[2].Name);
        }
        Assert.False(Shows("StoragePanel"));
    }

    [Fact]
    public void ANameMustBeGivenAndHoldsTwentyBytes()
    {
        Ui.Show<StorageCreatePanel>(2);
        Game.Click("StorageCreatePanel/btn_sure");
        Game.WaitFor("SampleTipsPanel");
        Assert.False(Shows("SampleTipsPanel/btn_cancel"));
        Answer(yes: true);

        // Counted in UTF-8, six Han characters take 18 bytes. The seventh would make 21 and is
        // left out, é fits exactly with 20, and x is too much again.
        Game.Type("input_name", "一二三四五六七éx");
        Game.Click("StorageCreatePanel/btn_sure");
        Game.Click("RoleCreatePanel/btn_sure");

        Assert.Equal("一二三四五六é", Saved.Items[2].Name);
    }

    private void FillSlots(params int[] slots)
    {
        foreach (var slot in slots)
        {
            Run.CreateStorage(slot, modeId: 1, "Ada", actorId: 1, talents: []);
            Run.curGameInfo.SkipTutorial = true;
            Run.InitGameData(slot, -1);
        }
        // The title was already up before the slots were filled, so it is shown anew to offer what
        // they now hold.
        ShowTitle();
    }
}
