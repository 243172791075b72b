/*
 * Lists the stock as selectable rows and shows the selected item in a StorePropInfo block. Refresh
 * fills the rows and selects the first, and OnRowSelected turns the row's index into an item for
 * the block. Prepare initializes the two item lists one after the other and passes onReady to the
 * second. The panel owns both lists and lends the one for completed skills to the block.
 */
namespace OddsAndEnds.Screens;

/// <summary>Lists the stock. Before the shop opens, an item can be sold off here or handed to the staff.</summary>
public sealed class StorePanel : BasePanel<UI_StorePanel>
{
    private readonly ItemList<PropTabItem> _tabItems = new("PropNameItem");
    private readonly ItemList<CompleteSkillItem> _completePool = new("CompleteSkillIItem");
    private StorePropInfo? _info;
    private ToggleControl _toggleControl = null!;

    public override int order => UIOrderDefine.Middle;

    public override bool isEmpty => Store.storeProps.Count == 0;

    private static StoreData Store => StoreData.Instance;

    /// <summary>Opens the screen, or says that there is nothing in stock.</summary>
    public static void Open()
    {
        if (Store.storeProps.Count > 0)
            UIManager.Instance.Push<StorePanel>();
        else
            Notice.Show(LocalizationId.HaveNoProp);
    }

    public override void OnAwake()
    {
        _info = CreateInstance<StorePropInfo>(view.view_storePropInfo);
        _info.SetPool(_completePool);
        _toggleControl = view.trans_propNames.Get<ToggleControl>()!;
        _toggleControl.onChanged = OnRowSelected;
        view.btn_back.OnClick += UIManager.Instance.Pop;
    }

    public override void OnEnter()
    {
        OtherUiEffect.instance?.shopState = 1;
        // Gives the skill buttons their skills before Refresh selects a row, because showing an
        // item reads them.
        _info!.OnEnter();
        Refresh();
    }

    public override void OnExit()
    {
        OtherUiEffect.instance?.shopState = 0;
        _tabItems.Clear();
    }

    public override void OnDestroy()
    {
        _tabItems.Dispose();
        // The block lets go of the borrowed list before the list is disposed of.
        _info?.OnDestroy();
        _completePool.Dispose();
    }

    public override void OnLanguageChange()
    {
        // Texts already written do not change by themselves, so the rows, the skill buttons and
        // the selected page are written again. Listed rows were given an item by Refresh, hence
        // the "!".
        foreach (var row in _tabItems)
            row.Refresh(row.prop!);
        _info!.OnEnter();
        OnRowSelected(_toggleControl.curIndex);
    }

    /// <summary>Lists the stock afresh and selects its first item. With nothing to list, the screen closes.</summary>
    public void Refresh()
    {
        // Can be called from outside, so it may come while the panel is inactive or before OnAwake
        // has made the block.
        if (!activeSelf || _info is null)
            return;
        if (isEmpty)
        {
            UIManager.Instance.Close(this);
            return;
        }

        view.txt_salary.SetNumber(Store.CalRent());
        view.txt_amount.SetNumber(Store.storeProps.Count);
        // Rows come before the selection, since OnRowSelected finds the item by the row's index.
        _tabItems.Fill(view.trans_propNames, Store.storeProps, (row, prop) => row.Refresh(prop));
        _toggleControl.SelectFirst();
    }

    protected override void Prepare(Action onReady) => _completePool.Init(() => _tabItems.Init(onReady));

    private void OnRowSelected(int index)
    {
        // An index outside the list, or a row without an item, leaves the page as it is.
        if (_tabItems.ElementAtOrDefault(index)?.prop is { } prop)
            _info!.Refresh(prop);
    }
}
