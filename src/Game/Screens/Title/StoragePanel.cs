/*
 * Lets the player pick a save slot and start a new run in it, or delete it. OnAwake binds the tabs
 * and rows once and subscribes ShowPage to the toggle control's onChanged. Opening the panel and
 * finishing a deletion both go through Refresh, which hands over to the toggle control instead of
 * drawing anything itself. ShowPage then redraws rows, buttons and tabs from the game data, so
 * nothing about a slot is cached here.
 */
namespace OddsAndEnds.Screens;

/// <summary>The save slots as tabs, and the day snapshots of the selected one as rows.</summary>
public sealed class StoragePanel : BasePanel<UI_StoragePanel>
{
    private List<StorageTab> _tabs = [];
    private List<StorageUIItem> _storageItems = [];
    private ToggleControl _pageToggleControl = null!;

    public override int order => UIOrderDefine.BottomWindow;

    private int selectedSlot => _pageToggleControl.curIndex;

    public override void OnAwake()
    {
        _tabs = view.root_tabs.BindChildren<StorageTab>();
        for (var i = 0; i < _tabs.Count; i++)
            _tabs[i].Init(i);
        _storageItems = view.root_items.BindChildren<StorageUIItem>();
        _pageToggleControl = view.root_tabs.Get<ToggleControl>()!;
        _pageToggleControl.onChanged += ShowPage;

        // A new run may also replace a used slot, so the button must not vanish with the empty page.
        view.btn_create.Owner.SetParent(view.trans_emptyPage.Parent);
        view.btn_create.OnClick += AskToCreate;
        view.btn_delete.OnClick += AskToDelete;
        view.btn_back.OnClick += Hide;
    }

    public override void OnEnter() => Refresh();

    public void Refresh() => _pageToggleControl.Refresh();

    private void ShowPage(int slot)
    {
        var count = GameData.Instance.gameData.Items[slot].Items.Count;
        view.trans_items.SetActive(count > 0);
        view.trans_emptyPage.SetActive(count == 0);
        view.btn_delete.SetActive(count > 0);
        view.btn_create.Owner.Get<Controller>()!.SetSelectedPage(count > 0 ? 1 : 0);
        view.root_items.ScrollToTop();

        // The rows are reused, not created: with 3 snapshots, rows 0 to 2 are filled and the
        // others hidden.
        for (var i = 0; i < _storageItems.Count; i++)
        {
            _storageItems[i].view.gameObject.SetActive(i < count);
            if (i < count)
                _storageItems[i].Init(slot, i);
        }
        _tabs.ForEach(tab => tab.Refresh());
    }

    private void AskToCreate()
    {
        // The slot is read before the question, so the answer applies to the slot that was
        // selected when the button was clicked.
        var creation = new CreateStorageData(selectedSlot);
        Confirm.Ask(LocalizationId.Notice_CreateNewStorage, () => UIManager.Instance.Show<RoleCreatePanel>(creation));
    }

    private void AskToDelete()
    {
        var slot = selectedSlot;
        var name = OwnerName.Translate(GameData.Instance.gameData.Items[slot].Name);
        Confirm.Ask(LocalizationId.Notice_DeleteMainStorage, Delete, name);

        void Delete()
        {
            // The data must be gone before Refresh, because ShowPage counts the slot's snapshots
            // again to choose between list and empty page.
            GameData.Instance.DeleteMainStorage(slot);
            ToolManage.DeletMainIndexData(slot);
            Refresh();
        }
    }
}
