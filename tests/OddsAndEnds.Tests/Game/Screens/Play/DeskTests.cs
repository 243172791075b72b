/*
 * Checks the notices, keyboard shortcuts, money and announcements that surround the counter. Tests
 * change the run's data directly, let the screen refresh and then read its texts and nodes.
 * Shortcut tests judge the result by Ui.stack, which lists open panels from the top down.
 */
namespace OddsAndEnds.Tests.Game.Screens;

/// <summary>The play screen between the days, its shortcuts, and the top bar.</summary>
public sealed class DeskTests : CounterTest
{
    [Fact]
    public void TheNoticesAndTheBenchFollowTheStaff()
    {
        Assert.DoesNotContain(View.trans_workNotice.Children, notice => notice.ActiveSelf);

        Run.Add(EGameDataType.ExEmployeeCount, 5);
        SystemMgr.Instance.UnlockSystem(ESystemType.Employee);
        EmployeeData.Instance.AddWorkingEmployee(0, 1002);
        // Five places are added, yet the notice counts 3, which matches the four configured
        // employees less the one hired.
        Assert.Equal(ScreenText.Get(LocalizationId.Notice_EmployeeEmpty, 3), Game.TextOf("btn_notice_employeeEmpty"));
        Assert.Equal(ScreenText.Get(LocalizationId.Notice_EmployeeFree, 1), Game.TextOf("btn_notice_employeeFree"));
        Assert.Equal((true, false), (View.trans_hide_1001.ActiveSelf, View.trans_hide_1002.ActiveSelf));

        Game.Click(View.btn_employee_1002);
        Assert.Equal(1002, Ui.GetUI<EmployeePanel>()!.data);
        Ui.Pop();

        Greet();
        // During opening hours the employee stays visible but cannot be clicked, and the notices
        // are gone.
        Assert.Equal((true, false), (View.btn_employee_1002.Owner.ActiveSelf, View.btn_employee_1002.Interactable));
        Assert.False(View.trans_hide_1001.ActiveSelf || View.trans_workNotice.ActiveSelf);
    }

    [Fact]
    public void WithAnEmptyStockTheDebtNoticeAndTheShortcutLeaveTheShopAsItIs()
    {
        // Loops over a copy, because each sale takes an item out of the store.
        foreach (var prop in StoreData.Instance.storeProps.ToArray())
            StoreData.Instance.FastSaleProp(prop);
        Run.curGameData.ContinueDebt = 2;
        // Writing ContinueDebt directly does not redraw the notice, so the refresh is asked for
        // here.
        Ui.GetUI<GamePanel>()!.RefreshStatus();
        Assert.Equal(ScreenText.Get(LocalizationId.Notice_Debt, 2, 3), Game.TextOf("btn_notice_debt"));

        // The first click has to load the stock screen, the second finds it ready.
        for (int i = 0; i < 2; i++)
        {
            Game.Click(View.btn_notice_debt);
            Game.Run(1);
            Assert.Empty(Ui.stack);
            Expect(CounterStep.Morning);
        }

        Game.Host.PressKeys(Key.C);
        Assert.Equal(ScreenText.Get(LocalizationId.HaveNoProp), Game.TextOf("NoticePanel/txt_info"));
        Game.Host.PressKeys(Key.X);
        Assert.True(IsOpen<PadPanel>());
    }

    /// <summary>
    /// X opens the pad and C the stock. After "XC" the stock lies over the pad. In "CXC" the stock
    /// is already on top, and the later keys add nothing.
    /// </summary>
    [Theory]
    [InlineData("XX", "Pad")]
    [InlineData("XC", "Store Pad")]
    [InlineData("CXC", "Store")]
    public void TheShortcutsOpenEachScreenOnce(string keys, string stack)
    {
        foreach (char key in keys)
        {
            Game.Host.PressKeys(key == 'X' ? Key.X : Key.C);
            Game.Run(0.5f);
        }
        Assert.Equal(stack, string.Join(' ', Ui.stack.Select(panel => panel.GetType().Name.Replace("Panel", ""))));
    }

    [Fact]
    public void TheShortcutsDoNotCoverALesson()
    {
        TestTables.Fill(new TutorialConfigItem { id = 1, desc = "Open up.", targetPath = "GamePanel/Panel/btn_open" });
        Ui.Show<TutorialPanel>(1);
        Game.Host.PressKeys(Key.X);
        Game.Host.PressKeys(Key.C);
        // The lesson itself is not on the stack, so an empty stack means that neither key opened a
        // screen.
        Assert.Empty(Ui.stack);
    }

    [Fact]
    public void ADebtStaysRedOverNightButNotIntoTheNextRun()
    {
        var money = Ui.GetUI<TopBarPanel>()!.view.txt_curMoney;
        // A run starts with 1000, so this leaves 1000 - 1050 = -50.
        StoreData.Instance.ChangeMoney(-1050, true);
        Assert.Equal(-50, Game.ReadMoney());
        GameManager.Instance.NextDay();
        Assert.NotEqual(Color.White, money.Color);

        StartRun();
        Assert.Equal(("1000", Color.White), (money.Value, money.Color));
    }

    [Fact]
    public void FameAndBuffsAreAnnouncedInTurnAndListed()
    {
        // Each fame level takes 100 points: 230 fills two, which gives level 3 with 30 / 100
        // towards the next.
        Run.Add(EGameDataType.FameExp_Total, 230);
        Run.AddBuff(1, 3);
        Run.AddBuff(2, 0);
        Game.Run(0.5f);
        var boards = Game.FindAll("root_tips/trans_root").ToList();
        // Fame and two buffs make three boards. After half a second the third still waits beyond
        // the right edge.
        Assert.Equal([true, true, false], boards.Select(board => board.WorldRect.X < Display.Width));
        Assert.Equal((3, 3), (Game.ReadFameLevel(), Game.FindAll("root_tips/Lit").Count()));
        Game.Run(3);
        Assert.Empty(Game.FindAll("root_tips/trans_root"));

        Game.Click("btn_fame");
        Assert.Equal("30 / 100", Game.TextOf("txt_exp"));
        Assert.Equal(["Buff 1", "Buff 2"], Texts("root_items/txt_content"));
        // Buff 2 was added with 0 and shows no time left, so only the 3 of buff 1 is listed.
        Assert.Equal(["3"], Texts("root_items/txt_leftTime"));
        Game.Click("BuffDetailPanel/btn_close");
        Expect(CounterStep.Morning);

        IEnumerable<string> Texts(string path) => Game.FindAll(path).Select(node => node.Get<Text>()!.Value);
    }
}
