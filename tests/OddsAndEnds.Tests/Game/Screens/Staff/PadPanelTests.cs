/*
 * Checks the pad, the menu that leads to the other screens: which tiles can be pressed, which
 * notices explain a refusal, and whether each screen can be left again. Tests unlock systems and
 * add data step by step, as a tile may be clickable and still refuse. Open screens are followed
 * through Ui.stack, apart from the settings.
 */
namespace OddsAndEnds.Tests.Game.Screens;

public sealed class PadPanelTests : StaffScreenTest
{
    [Fact]
    public void LockedSystemsAndTheBrokenTilesCannotBePressed()
    {
        OpenPad(withStaff: false);
        Game.Run(0.5f);
        // Three tiles wait for a system to be unlocked, one padlock each; the talents need none.
        Assert.Equal(["btn_talent"], Pressable());
        Assert.Equal(3, Game.FindAll("PadPanel/Padlock").Count());

        Game.Click("PadPanel/btn_quit");
        SystemMgr.Instance.UnlockSystem(ESystemType.Order);
        SystemMgr.Instance.UnlockSystem(ESystemType.Employee);
        Game.Host.PressKeys(Key.X);
        Game.Run(0.5f);
        Assert.Equal(["btn_employeeMgr", "btn_employee", "btn_order", "btn_talent"], Pressable());
        Assert.Null(Game.Find("PadPanel/Padlock"));

        string[] Pressable() => [.. Game.WaitFor("PadPanel/trans_buttons").Children.Where(Game.CanClick).Select(tile => tile.Name)];
    }

    [Fact]
    public void WhatIsEmptyOrLockedIsRefused()
    {
        // The list is copied because selling removes items from it.
        Store.storeProps.ToList().ForEach(Store.FastSaleProp);
        SystemMgr.Instance.UnlockSystem(ESystemType.Order);
        OpenPad();

        AssertRefused("PadPanel/btn_store", LocalizationId.HaveNoProp);
        AssertRefused("PadPanel/btn_talent", LocalizationId.Notice_HaveNoTalent);
        // Orders have two locks: SystemMgr makes the tile clickable, and OrderData lets it go
        // further.
        AssertRefused("PadPanel/btn_order", LocalizationId.Notice_SysNotUnlock);
        OrderData.Instance.UnlockOrderSystem();
        AssertRefused("PadPanel/btn_order", LocalizationId.Notice_HaveNoOrder);
    }

    /// <summary>
    /// Each character is a shortcut key pressed over the open screen: X for the pad, C for the
    /// stock.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("XCX")]
    [InlineData("CXC")]
    public void EveryTileLeadsToItsScreenAndBackWhateverTheShortcutsOpenOverIt(string keys)
    {
        SystemMgr.Instance.UnlockSystem(ESystemType.Order);
        OrderData.Instance.UnlockOrderSystem();
        // Without an order and a talent, their tiles would only give a notice.
        OrderData.Instance.AddOrder(ConfigManager.Instance.orderConfig.dataLst[0].id, Run.curGameData.CurDay);
        Run.curGameInfo.Talents.Add(ConfigManager.Instance.talentConfig.dataLst[0].id);
        OpenPad();

        foreach (var (tile, exit) in new[]
        {
            ("btn_store", "StorePanel/btn_back"),
            ("btn_employeeMgr", "EmployeeMgrPanel/btn_back"),
            ("btn_employee", "EmployeePanel/btn_back"),
            ("btn_order", "OrderPanel/btn_back"),
            ("btn_talent", "TalentPanel/btn_back"),
            ("btn_setting", "SettingPanel/btn_sure"),
        })
        {
            Game.Click($"PadPanel/{tile}");
            Game.WaitUntil(() => Game.Find(exit) is { } button && Game.CanClick(button));
            // The depth is taken before the shortcuts, so the loop below closes just what they
            // added.
            var depth = Ui.stack.Count;
            foreach (var key in keys)
            {
                Game.Host.PressKeys(key == 'X' ? Key.X : Key.C);
                Game.Run(0.3f);
            }

            // The settings are not on the stack, and stay in front of it.
            if (tile == "btn_setting")
                Game.Click(exit);
            while (Ui.stack.Count > depth)
                Game.Click(Ui.stack.First() is PadPanel ? "PadPanel/btn_quit" : "StorePanel/btn_back");
            if (tile != "btn_setting")
                Game.Click(exit);
        }

        Game.Click("PadPanel/btn_quit");
        Assert.Equal(CounterStep.Morning, Game.WaitForCounter());
        Game.ExpectNoErrors();
    }
}
