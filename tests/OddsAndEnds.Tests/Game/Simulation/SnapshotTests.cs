/*
 * Checks that runs survive being saved, reloaded, damaged and left. StartRun opens a slot, Days
 * writes snapshots at the opening and the change of day, ReadSaveAgain loads the file anew, and
 * InitGameData puts a stored snapshot back into play. Game.gameData holds what is stored and
 * Game.curGameData the copy being played, and several tests rest on the two being separate.
 */
using com.framework.tree;
using static OddsAndEnds.Simulation.EGameDataType;

namespace OddsAndEnds.Tests.Game.Simulation;

public sealed class SnapshotTests : RulesTest
{
    [Fact]
    public void ANewRunIsWrittenWithItsTalentsAndPlayedOnACopy()
    {
        TestTables.Fill(new TalentConfigItem { id = 1, ai = "rich" });
        Trees.Add("rich", _ =>
        {
            Store.ChangeMoney(500, false);
            Game.ChangeTalentData(ReDealCount, 1);
        });
        StartRun(1, talents: 1);
        // This loss is missing after the reload: the slot holds the starting 1000 plus the
        // talent's 500, since play happens on a copy that SaveGameData doesn't take in. 1500 also
        // shows that the talent isn't applied a second time.
        Store.ChangeMoney(-1200, false);
        Game.SaveGameData();

        ReadSaveAgain();
        Game.InitGameData(Game.GetContinueSlot(), -1);

        Assert.Equal((1500, 1, 2), (Money, Game.Get(ReDealCount), Store.storeProps.Count));
    }

    [Fact]
    public void ASlotKeepsItsNewestTwentySnapshots()
    {
        StartRun();
        for (int day = 1; day <= 11; day++)
        {
            Days.OpenShop(true);
            Days.NextDay();
        }

        ReadSaveAgain();

        // One snapshot at the start and two a day make 23. The newest stand first, so day 1 and
        // the Store snapshot of day 2 have dropped out.
        var stored = Game.gameData.Items[0].Items.Select(snapshot => (snapshot.CurDay, snapshot.Status)).ToList();
        Assert.Equal(20, stored.Count);
        Assert.Equal([(12, EGameStatus.Store), (11, EGameStatus.Game)], stored[..2]);
        Assert.Equal((2, EGameStatus.Game), stored[^1]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void OneSnapshotGivesTheSameDayTwice(int snapshot)
    {
        StartRun();
        // These lamps differ in price alone, so BuyPrice tells which of them a customer is after.
        for (int i = 0; i < 12; i++)
            Buy(SmallTables.Lamp, i);
        Game.Add(CustomerCount_Ex, 3);
        Days.NextDay();
        Days.OpenShop(true);

        var first = Replay();
        Assert.Contains(first, customer => customer.Contains("Buyer"));
        Assert.Equal(first, Replay());

        List<string> Replay()
        {
            Game.InitGameData(0, snapshot);
            Days.OpenShop(Game.status == EGameStatus.Store);
            var day = Level.allCustomers.ConvertAll(one =>
                $"{one.config.id} {one.customerType} {one.dealSeed} {one.prop!.config.id} {one.prop.storageData.BuyPrice}");
            // Opening from the Store snapshot writes a new one in front; without this removal,
            // index 1 would be another snapshot on the second pass.
            if (snapshot == 1)
                Game.DeleteSubStorage(0, 0);
            return day;
        }
    }

    [Fact]
    public void RecordsWhoseRowsAreGoneAreSkippedButNotLost()
    {
        TestTables.Fill(new EmployeeConfigItem { id = 1, actorId = 1 });
        StartRun();
        // This is the stored snapshot, not the copy in play, so the damage is met on loading. The
        // seven edits are reported as six errors.
        var saved = Game.curGameInfo.Items[0];
        saved.StoreData.Props[0].ConfigId = 99;
        saved.StoreData.Props[1].Tags.Add(new StorageTag { TagId = 99, Level = 1 });
        saved.Buff.Add(new BuffData { Id = 99, LeftTime = 1 });
        saved.OrderInfo.Orders.Add(new StorageOrderData { Id = 99 });
        saved.Employee[0].SkillInfos[99] = new EmployeeSkillData();
        saved.Employee.Add(new StorageEmployeeData { Id = 99 });
        saved.UsedEmployees[0] = 99;

        Game.InitGameData(0, -1);

        Assert.Equal(6, Log.Errors.Count);
        Assert.Empty(Assert.Single(Store.storeProps).tags);
        // Compared by value: the unknown records are left out of play but stay in the data, so the
        // next save keeps them.
        Assert.Equal(saved, Game.curGameData);
        Days.OpenShop(true);
        Days.CloseShop();
    }

    /// <summary>
    /// StartRun fills slot 0, the clone fills slot 1, and Init brings slot 2 back empty. Indexes 7
    /// and -5 are out of range and 2 has no run, so the fallback is 1, while 0 is valid and kept.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(-5, 1)]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    public void ContinueFallsBackToTheLastUsedSlot(int latestIndex, int expected)
    {
        StartRun();
        Game.gameData.Items[1] = Game.curGameInfo.Clone();
        Game.gameData.Items.RemoveAt(2);
        Game.gameData.LatestIndex = latestIndex;

        Game.Init();

        Assert.Equal((3, expected), (Game.gameData.Items.Count, Game.GetContinueSlot()));
        Assert.InRange(Game.gameData.LatestIndex, -1, 2);
    }

    [Fact]
    public void GrantedStarsAreInTheFileAtOnce()
    {
        StartRun();
        Game.GrantStars(13);
        ReadSaveAgain();
        Assert.Equal(13, Game.gameData.Star);
    }

    [Fact]
    public void AFailedSaveIsShownAndPlayGoesOn()
    {
        TestTables.Fill(new LocalizationConfigItem { id = LocalizationId.Notice_SaveFailed, content = "Not saved" });
        StartRun();
        string storage = Path.Combine(Player.Path, "storage");
        Directory.Delete(storage, recursive: true);
        // With a file where the folder should be, the save cannot be written.
        File.WriteAllText(storage, "a file in the folder's place");

        Days.NextDay();

        Assert.Equal("Not saved", UIManager.Instance.GetUI<NoticePanel>()?.data);
        Assert.Equal(2, Game.curGameData.CurDay);
    }

    [Fact]
    public void FameRewritesItsValuesButStaffPositionsNeverFall()
    {
        StartRun();

        Game.Add(FameExp_Total, 650);
        // The total is capped at 500, so taking off 370 leaves 130, which is level 2 with 30
        // points.
        Assert.Equal((500, 5, 100), (Game.Get(FameExp_Total), Game.Get(FameLevel), Game.Get(FameExp_CurrentLevel)));
        Game.Add(FameExp_Total, -370);

        Assert.Equal((2, 30, 100), (Game.Get(FameLevel), Game.Get(FameExp_CurrentLevel), Game.Get(ItemRent)));
        Assert.Equal((5, 5), (Game.curGameData.MaxFameLv, Game.Get(MaxEmployeeCount)));
    }

    [Fact]
    public void LeavingARunLeavesNothingBehind()
    {
        TestTables.Fill(new EventConfigItem { id = 1, ai = "scene" });
        var started = new List<AIRunner>();
        Trees.Add("scene", started.Add);
        StartRun();
        Game.AddAddedEvent(1, EGameEventTriggerTime.LevelStart, 1);
        Game.AddAddedEvent(1, EGameEventTriggerTime.LevelStart, 1);
        Days.OpenShop(true);
        Deals.NextCustomer(false);
        DialogData.Instance.InitDialog(1);
        GlobalVar.Instance.GetVar("shared")!.SetValue(8);

        Game.ClearCurrentGameData();
        StartRun(2);
        Buy(SmallTables.Lamp, 200); // so that a stray shop closing would cost rent
        // Ends a tree of the run that was left. Event 1 was added twice, so a surviving queue
        // would start a second scene here.
        TestTrees.End(started[0]);

        Assert.Single(started);
        Assert.Null(Deals.curCustomer);
        Assert.Empty(Level.allCustomers);
        Assert.Empty(DialogData.Instance.allActor);
        Assert.Equal((7, 800), (GlobalVar.Instance.GetVarValue<int>("shared"), Money));
    }
}
