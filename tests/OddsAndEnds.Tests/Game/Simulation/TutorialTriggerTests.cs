/*
 * Checks when tutorial steps become due: on the unlocking of a system or on the first opening of a
 * screen. The constructor fills the step table and starts a run, and xUnit repeats this for each
 * test by building a new instance. Unlocks feed a queue whose front GetTutorial returns and which
 * TutorialOver moves on, while screens are announced by an event and the step is read back from
 * the tutorial panel.
 */
namespace OddsAndEnds.Tests.Game.Simulation;

public sealed class TutorialTriggerTests : RulesTest
{
    private const int StaffStep = 1, OrderStep = 2, StockStep = 3;

    public TutorialTriggerTests()
    {
        // Row 9 names the Order system but lacks needTrigger, so unlocking Order has to yield
        // OrderStep and not 9.
        TestTables.Fill(
            new TutorialConfigItem { id = 9, triggerSystem = (int)ESystemType.Order },
            new TutorialConfigItem { id = StaffStep, needTrigger = true, triggerSystem = (int)ESystemType.Employee },
            new TutorialConfigItem { id = OrderStep, needTrigger = true, triggerSystem = (int)ESystemType.Order },
            new TutorialConfigItem { id = StockStep, needTrigger = true, triggerUI = "StorePanel" });
        StartRun();
    }

    private static TutorialManager Tutorial => TutorialManager.Instance;

    [Fact]
    public void UnlocksQueueTheirStepsOnceAndAReloadFindsTheUnfinished()
    {
        SystemMgr.Instance.UnlockSystem(ESystemType.Order);
        SystemMgr.Instance.UnlockSystem(ESystemType.Order);
        SystemMgr.Instance.UnlockSystem(ESystemType.Employee);
        Assert.Equal(OrderStep, Tutorial.GetTutorial());

        // If the repeated unlock had queued OrderStep twice, it would still be at the front after
        // this call.
        Tutorial.TutorialOver(OrderStep);
        Assert.Equal(StaffStep, Tutorial.GetTutorial());

        Game.InitNextStorage(EGameStatus.Store);
        ReadSaveAgain();
        Game.InitGameData(0, -1);
        Assert.Equal(StaffStep, Tutorial.GetTutorial());
    }

    /// <summary>
    /// Slot 0 skips, slot 1 then gets a step of its own, and slot 0 is opened again: neither step
    /// may show there.
    /// </summary>
    [Fact]
    public void ASkippingSlotShowsNoStepThatWasDueInItOrInAnother()
    {
        SystemMgr.Instance.UnlockSystem(ESystemType.Employee);
        Tutorial.SkipTutorial();
        Assert.Equal(0, Tutorial.GetTutorial());

        ReadSaveAgain();
        Game.CreateStorage(1, 1, "Bea", SmallTables.Owner, []);
        Game.InitGameData(1, -1);
        SystemMgr.Instance.UnlockSystem(ESystemType.Order);
        Game.ClearCurrentGameData();
        Game.InitGameData(0, -1);

        Assert.Equal(0, Tutorial.GetTutorial());
        Assert.Null(StepShownOnOpening("StorePanel"));
    }

    [Fact]
    public void AScreenTriggersItsStepOnlyWithinARun()
    {
        Game.ClearCurrentGameData();
        Assert.Null(StepShownOnOpening("StorePanel"));

        Game.InitGameData(0, -1);
        // A dotted prefix is accepted, but a longer name that merely ends in StorePanel is not.
        Assert.Null(StepShownOnOpening("OtherStorePanel"));
        Assert.Equal(StockStep, StepShownOnOpening("ugui.StorePanel"));
    }

    /// <summary>
    /// Relies on the listener having opened the panel by the time DispatchListener returns. Null
    /// means no panel, or a panel without data.
    /// </summary>
    private static object? StepShownOnOpening(string screen)
    {
        EventCenter.Instance.DispatchListener(EventKey.OnUIOpenFirstTime, screen);
        return UIManager.Instance.GetUI<TutorialPanel>()?.data;
    }
}
