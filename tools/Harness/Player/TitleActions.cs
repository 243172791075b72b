namespace OddsAndEnds.Harness;

/// <summary>What a player does on the title screen.</summary>
public static class TitleActions
{
    /// <summary>Takes a game that has just been started, or is on its way back there, to the title screen.</summary>
    public static void ReachTitle(this GameDriver game)
    {
        game.WaitUntil(
            () => game.IsAtLogin() || game.Find("HealthNoticePanel") is not null || game.Find("LoginPanel") is not null,
            what: "the login scene or the title screen");
        if (game.IsAtLogin())
            game.LogIn();
        game.WaitOutHealthNotice();
        game.WaitFor("LoginPanel/btn_newGame");
    }

    /// <summary>Starts a run in the first free slot, with the owner's own talents. Day 1 has begun when this returns.</summary>
    /// <param name="owner">How often to ask for the next owner: 0, 1 or 2 in a game that has shown no other yet.</param>
    public static void StartNewRun(this GameDriver game, int owner = 0)
    {
        game.ReachTitle();
        game.Click("LoginPanel/btn_newGame");
        for (var i = 0; i < owner; i++)
            game.Click("RoleCreatePanel/btn_right");
        game.Click("RoleCreatePanel/btn_sure");
        game.WaitForRun();
    }

    /// <summary>Enters the newest snapshot of the slot that was played last.</summary>
    public static void ContinueRun(this GameDriver game)
    {
        game.ReachTitle();
        game.Click("LoginPanel/btn_continue");
        game.WaitForRun();
    }

    /// <summary>Enters a snapshot from the saved games. Both count from 0, and snapshot 0 is the newest.</summary>
    public static void LoadSnapshot(this GameDriver game, int slot, int snapshot)
    {
        game.ReachTitle();
        game.Click("LoginPanel/btn_storage");
        game.Click($"StoragePanel/Slot{slot + 1}");
        game.Click($"StoragePanel/Snapshot{snapshot}/btn_start");
        game.WaitForRun();
    }

    private static void WaitForRun(this GameDriver game) => game.WaitFor("GamePanel");
}
