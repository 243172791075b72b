/*
 * Photographs the title screen and the panels around it, before and after a run exists. The empty
 * slots come first, because confirming the role starts a game. That game then skips its tutorial,
 * shows talents and settings, and is moved on by PassDays, so that the title and the slots can be
 * taken again with a history.
 */
using OddsAndEnds.Storage;
using ProtoMessage;

namespace OddsAndEnds.Playtest;

/// <summary>The title screen and what opens from it, first for a new player and then for one with a history.</summary>
internal sealed class TitleShots : IShotGroup
{
    public string Name => "title";

    public void Take(Studio studio)
    {
        var game = studio.Game;
        // Studio.Open switched the language through LocalizationMgr; here the stored preference is
        // made to agree before the first panel opens.
        StorageData.Instance.preference.LanguageType = studio.Language;
        studio.Show<LoginPanel>();
        studio.Shot("first", settleSeconds: 2);
        Visit(studio, "LoginPanel/btn_storage", "slots-empty", "StoragePanel/btn_back");
        studio.Show<StorageCreatePanel>(0);
        studio.Shot("name");
        game.Click("StorageCreatePanel/btn_cancel");

        game.Click("LoginPanel/btn_setting");
        game.Click("SettingPanel/slider_musicVol");
        // The closing click picks the language already in use, so the list closes without changing
        // it: index 2 clicks option2.
        Visit(studio, "SettingPanel/drop_language", "languages", $"option{Languages.IndexOf(studio.Language)}");
        game.Click("SettingPanel/btn_sure");
        TakeRoleCreation(studio);

        game.Click("RoleCreatePanel/btn_sure");
        game.WaitUntil(game.IsInTutorial);
        game.SkipTutorial();
        UIManager.Instance.Push<TalentPanel>();
        studio.Shot("talents");
        game.Click("TalentPanel/btn_back");
        studio.Show<SettingPanel>(true);
        studio.Shot("settings");

        PassDays(14);
        GameManager.Instance.ReturnToMainPanel();
        studio.Shot("returning", settleSeconds: 2);
        Visit(studio, "LoginPanel/btn_storage", "slots", "StoragePanel/btn_back");
    }

    /// <summary>
    /// Leaves RoleCreatePanel open on its third tab, where Take goes on to confirm it.
    /// </summary>
    private static void TakeRoleCreation(Studio studio)
    {
        studio.Game.Click("LoginPanel/btn_newGame");
        for (var page = 1; page <= 3; page++)
        {
            studio.Game.Click($"RoleCreatePanel/Tab{page}");
            studio.Shot($"role{page}");
            studio.Game.Click("RoleCreatePanel/btn_right");
        }
    }

    private static void Visit(Studio studio, string opener, string name, string closer)
    {
        studio.Game.Click(opener);
        studio.Shot(name);
        studio.Game.Click(closer);
    }

    /// <summary>
    /// Each day's gains fall between the two InitNextStorage calls, and curGameData is fetched
    /// through run each time instead of being kept across them. Day 0 earns nothing; 14 days add
    /// 130 * (0 + 1 + ... + 13) = 11,830 money and 14 * 9 = 126 fame.
    /// </summary>
    private static void PassDays(int days)
    {
        var run = GameData.Instance;
        for (var day = 0; day < days; day++)
        {
            run.InitNextStorage(EGameStatus.Game);
            run.curGameData.CurDay++;
            run.curGameData.StoreData.Money += 130 * day;
            run.curGameData.Data[(int)EGameDataType.FameExp_Total] += 9;
            run.InitNextStorage(EGameStatus.Store);
        }
    }
}
