/*
 * Shows one item's name, lock state and "new" hint, and offers the sale button on the selected
 * row. RefreshStatus is reached in three ways: when the base class fills the row, when the toggle
 * changes, and when the row's own item is announced as changed.
 */
namespace OddsAndEnds.Screens;

/// <summary>A row of the stock screen. The selected one offers the fast sale.</summary>
public sealed class PropTabItem : PropRow<UI_PropNameItem>
{
    protected override Text nameLabel => view.txt_propName;

    public override void OnAwake()
    {
        base.OnAwake();
        view.btn_delete.OnClick += AskFastSale;
        EventCenter.Instance.AddListener<Prop>(EventKey.OnPropInfoChange, OnPropInfoChange);
    }

    public override void OnDestroy() => EventCenter.Instance.RemoveListener<Prop>(EventKey.OnPropInfoChange, OnPropInfoChange);

    public override void RefreshStatus()
    {
        // OnExit empties prop before it switches the toggle off, so this can run without an item.
        if (prop is null)
            return;

        view.trans_working.SetActive(prop.isLocked);
        if (prop.isLocked)
            view.txt_leftTime.SetNumber(prop.optLeftTime);
        view.btn_delete.SetActive(!prop.isLocked && isSelected && GameData.Instance.status == EGameStatus.Store);

        // Marked before the hint is drawn, so the hint goes as soon as the row is selected.
        if (isSelected)
            prop.storageData.IsNotNew = true;
        view.img_newHint.SetActive(!prop.storageData.IsNotNew);
    }

    private void OnPropInfoChange(Prop changed)
    {
        if (changed == prop)
            RefreshStatus();
    }

    private void AskFastSale()
    {
        // Held in a local, so the answer still concerns this item if the row has been refilled
        // meanwhile.
        if (prop is not { } item)
            return;
        Confirm.Ask(
            LocalizationId.Notice_FastSaleProp,
            () => StoreData.Instance.FastSaleProp(item),
            item.infoConfig.name,
            item.fastSalePrice);
    }
}
