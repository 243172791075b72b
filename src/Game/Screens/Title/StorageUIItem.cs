/*
 * Shows one snapshot and acts on it. StoragePanel calls Init again whenever it redraws, which
 * moves the row to another slot or place, so Load and Delete use the three indexes kept by the
 * latest Init. Both buttons are hooked up once, on waking.
 */
namespace OddsAndEnds.Screens;

/// <summary>One day snapshot of a slot, to load or to delete.</summary>
public sealed class StorageUIItem : BaseUIComponent<UI_StorageItem>
{
    private int _mainIndex;
    private int _subIndex;
    private int _dayIndex;

    public override void OnAwake()
    {
        view.btn_start.OnClick += Load;
        view.btn_delete.OnClick += () => Confirm.Ask(LocalizationId.Notice_DeleteSubStorage, Delete);
    }

    /// <param name="mainIndex">The slot.</param>
    /// <param name="subIndex">The snapshot's place in it; 0 is the newest.</param>
    public void Init(int mainIndex, int subIndex)
    {
        var snapshot = GameData.Instance.gameData.Items[mainIndex].Items[subIndex];
        (_mainIndex, _subIndex, _dayIndex) = (mainIndex, subIndex, snapshot.CurDay);

        const int FameIndex = (int)EGameDataType.FameExp_Total;
        var date = snapshot.LastTime ?? new();
        var isOpen = snapshot.Status == EGameStatus.Game;
        view.txt_daycount.SetNumber(_dayIndex);
        // Data can be too short to hold the fame entry; the snapshot's own Fame field is used
        // then.
        view.txt_fame.SetNumber(snapshot.Data.Count > FameIndex ? snapshot.Data[FameIndex] : snapshot.Fame);
        view.txt_money.SetNumber(snapshot.StoreData?.Money ?? 0);
        view.txt_date.Value = StringHelper.Format("date:{0}-{1}-{2}", date.Year, date.Month, date.Day);
        view.txt_openTag.Value = isOpen ? "Opening" : "Closed";
        view.gameObject.Get<Controller>()!.SetSelectedPage(isOpen ? 1 : 0);
    }

    private void Load()
    {
        UIManager.Instance.Hide<StoragePanel>();
        UIManager.Instance.Hide<LoginPanel>();
        GameManager.Instance.StartGame(_mainIndex, _subIndex);
    }

    private void Delete()
    {
        // The two calls need different keys: place in the list, then day. The day comes from Init,
        // since after the removal that place may belong to another snapshot.
        GameData.Instance.DeleteSubStorage(_mainIndex, _subIndex);
        ToolManage.DeleteDayData(_mainIndex, _dayIndex);
        UIManager.Instance.GetUI<StoragePanel>()?.Refresh();
    }
}
