/*
 * Checks that panels which are loading, failing to load or left open neither let clicks through
 * nor block the game. The constructor brings each test to the counter of a new run; the tests then
 * show panels or move the day on, and finish by proving that play can continue.
 */
namespace OddsAndEnds.Tests.Game.Screens;

/// <summary>Input that comes before a screen has arrived, and screens left open when the game moves on.</summary>
public sealed class HastyInputTests : StageTest
{
    public HastyInputTests()
    {
        Game.StartRun();
        Game.WaitForCounter();
    }

    [Fact]
    public void NoClickReachesAScreenThatIsAboutToBeCovered()
    {
        var open = Game.WaitFor("GamePanel/btn_open").WorldRect.Center;

        // The first time the panel has to load, the second time it only fades in.
        for (int time = 0; time < 2; time++)
        {
            Ui.Show<SettingPanel>(true);
            // The check runs before the first Step, so the very frame in which the panel was
            // requested is covered too.
            for (int frame = 0; frame < 8; frame++, Game.Step())
                Assert.NotEqual("btn_open", Pointer.ClickReceiver(Pointer.Raycast(open))?.Name);
            Game.Click("SettingPanel/btn_sure");
        }
        Game.OpenShop();
    }

    [Fact]
    public void ALayoutThatNeverArrivesDoesNotKeepThePointer()
    {
        // The shop can only open if the pointer still works while this panel waits for its layout.
        Ui.Show<LostPanel>();
        Game.OpenShop();
        Assert.Equal(EGameStatus.Game, GameData.Instance.status);
    }

    [Fact]
    public void MenusDoNotStayOpenThroughTheNight()
    {
        Game.OpenShop();
        Game.WaitForCounter();
        Game.OpenPad();
        Assert.True(Game.OpenStock());

        GameManager.Instance.CloseShop();
        Game.CloseSettlement();

        Assert.Empty(Ui.stack);
        Assert.Null(Game.Find("StorePanel"));
    }

    [Fact]
    public void AMorningsLessonClearsWhatWouldCoverItsButtons()
    {
        Game.OpenPad();
        Game.Click("TopBarPanel/btn_fame");
        // The tutorial is switched on before Init, and the pad and fame screens stay open so that
        // the lesson has something to clear.
        GameData.Instance.curGameInfo.SkipTutorial = false;
        TutorialManager.Instance.Init();
        SystemMgr.Instance.UnlockSystem(ESystemType.Employee);

        GameManager.Instance.StartCurDay();

        Assert.NotEmpty(Game.FollowTutorial());
        Assert.Single(EmployeeData.Instance.workingEmployees);
    }

    private sealed class LostView : UIViewBase
    {
        public override string resName => "Lost";
    }

    private sealed class LostPanel : BasePanel<LostView>;
}
