/*
 * Runs the title menu: new game, continue, storage, illustrations, settings and exit. OnAwake
 * hooks up the buttons, and OnEnter starts the music and decides through RefreshButtons whether
 * "continue" is offered. A new game goes to role creation with a free slot, or to the storage
 * screen when there is none.
 */
namespace OddsAndEnds.Screens;

/// <summary>The title screen.</summary>
public sealed class LoginPanel : BasePanel<UI_LoginPanel>
{
    private Controller? _menu;

    public override int order => UIOrderDefine.Bottom;

    public override void OnAwake()
    {
        _menu = view.btn_newGame.Owner.GetInParents<Controller>();
        view.btn_newGame.OnClick += StartNewGame;
        view.btn_continue.OnClick += Continue;
        view.btn_storage.OnClick += OpenStorage;
        view.btn_illustration.OnClick += () => UIManager.Instance.Show<IllustrationSelectPanel>();
        view.btn_setting.OnClick += () => UIManager.Instance.Show<SettingPanel>(false);
        view.btn_exit.OnClick += () => Application.Quit();
    }

    public override void OnEnter()
    {
        AudioManager.Instance.PlayMusic(SoundNames.ClosedMusic);
        RefreshButtons();
    }

    /// <summary>Offers "continue", as the main action, while any slot holds a snapshot.</summary>
    public void RefreshButtons()
    {
        // Can be called from outside before OnAwake has found the menu.
        if (_menu is null)
            return;
        var canContinue = GameData.Instance.GetContinueSlot() >= 0;
        view.btn_continue.SetActive(canContinue);
        _menu.SetSelectedPage(canContinue ? 1 : 0);
    }

    private static void StartNewGame()
    {
        CLogger.Log("Start NewGame Clicked!!");
        // The first slot without items: if 0 and 1 are in use and 2 is empty, this is 2. FindIndex
        // gives -1 when all are taken, and the player is then asked first.
        var free = GameData.Instance.gameData.Items.ToList().FindIndex(slot => slot.Items.Count == 0);
        if (free >= 0)
            UIManager.Instance.Show<RoleCreatePanel>(new CreateStorageData(free));
        else
            Confirm.Ask(LocalizationId.Notice_CoverStorage, OpenStorage);
    }

    private static void OpenStorage() => UIManager.Instance.Show<StoragePanel>();

    private void Continue()
    {
        Hide();
        // The button shows only if a slot was found, and the slot is looked up afresh here.
        GameManager.Instance.StartGame(GameData.Instance.GetContinueSlot(), -1);
    }
}
