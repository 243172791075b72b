/*
 * Draws one slot's tab from the game data. Init only stores the index, so it has to run before
 * Refresh; StoragePanel does so on waking and refreshes the tabs at the end of ShowPage.
 */
namespace OddsAndEnds.Screens;

/// <summary>One save slot's tab: its owner, or that it is empty.</summary>
public sealed class StorageTab : BaseUIComponent<UI_StorageTab>
{
    private int _index;

    public void Init(int index) => _index = index;

    public void Refresh()
    {
        var slot = GameData.Instance.gameData.Items[_index];
        var isUsed = slot.Items.Count > 0;
        view.trans_haveStorage.SetActive(isUsed);
        view.trans_noStorage.SetActive(!isUsed);
        view.txt_name.Value = OwnerName.Translate(slot.Name);

        // Without a matching actor the name is left blank.
        var actor = ConfigManager.Instance.actorConfig.GetItem(slot.ActorId);
        view.trans_haveStorage.Part<Image>("Portrait/Head").LoadHead(actor);
        view.trans_haveStorage.Part<Text>("Character").Value = actor?.name ?? "";
    }
}
