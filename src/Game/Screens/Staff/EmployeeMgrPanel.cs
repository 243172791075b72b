/*
 * Lists the working positions and, over them, an exchange page that assigns employees to one of
 * them. A position's item calls ShowExchangePage with its index, which is kept in _exchangePos and
 * handed to every employee row. A click on a row changes EmployeeData, and OnEmployeeChange
 * redraws positions and rows together while the panel is active.
 */
namespace OddsAndEnds.Screens;

/// <summary>The working positions, and the exchange page on which they are filled and freed.</summary>
public sealed class EmployeeMgrPanel : BasePanel<UI_EmployeeMgrPanel>
{
    private readonly List<EmployeeChangeItem> _allEmployeeItems = [];
    private List<EmployeeMgrItem> _items = [];
    /// <summary>
    /// The position last opened for exchange. It outlives the closing of the page, and Refresh and
    /// ShowProfile go on using it.
    /// </summary>
    private int _exchangePos;

    public override int order => UIOrderDefine.Middle;

    private static EmployeeData Staff => EmployeeData.Instance;

    public override void OnAwake()
    {
        view.btn_detail.OnClick += ShowProfile;
        view.btn_sure.OnClick += HideExchangePage;
        view.btn_back.OnClick += UIManager.Instance.Pop;
        _items = view.root_items.BindChildren<EmployeeMgrItem>();
        CreateExchangeList();
        EventCenter.Instance.AddListener(EventKey.OnEmployeeChange, OnEmployeeChange);
    }

    public override void OnEnter()
    {
        Refresh();
        HideExchangePage();
    }

    public override void OnLanguageChange() => Refresh();

    /// <summary>
    /// Takes back the listener added in OnAwake, so the event centre does not keep calling a
    /// destroyed panel.
    /// </summary>
    public override void OnDestroy() => EventCenter.Instance.RemoveListener(EventKey.OnEmployeeChange, OnEmployeeChange);

    public void ShowExchangePage(int index)
    {
        _exchangePos = index;
        // Refreshed before the page is shown, since the rows still carry the state for the
        // previous position.
        RefreshExchangeList();
        view.trans_exchangePanel.SetActive(true);
    }

    private void HideExchangePage() => view.trans_exchangePanel.SetActive(false);

    /// <summary>
    /// An empty position passes 0, which opens the first profile.
    /// </summary>
    private void ShowProfile() => UIManager.Instance.Push<EmployeePanel>(Staff.GetWorkingEmployee(_exchangePos)?.config.id ?? 0);

    /// <summary>
    /// Runs once. Only the leading children stay active, so the list index equals the child index
    /// and _allEmployeeItems[i] is the row just added.
    /// </summary>
    private void CreateExchangeList()
    {
        foreach (var (i, child) in view.root_allEmployees.Children.Index())
        {
            child.SetActive(i < Staff.employees.Count);
            if (!child.ActiveSelf)
                continue;
            _allEmployeeItems.Add(CreateInstance<EmployeeChangeItem>(child));
            _allEmployeeItems[i].Init(Staff.employees.GetAt(i).Value);
        }
    }

    // The event also comes while a new run is still being set up.
    private void OnEmployeeChange()
    {
        if (activeSelf)
            Refresh();
    }

    private void Refresh()
    {
        // Positions are numbered from 0: with 2 open, items 0 and 1 can be used and item 2 onwards
        // is locked.
        int open = Staff.openPositions;
        view.txt_rent.SetNumber(Staff.GetSalary());
        view.txt_employeeCount.Value = StringHelper.Format("{0}/{1}", Staff.workingEmployees.Count, open);
        foreach (var (i, item) in _items.Index())
            item.Init(isLock: i >= open, i);
        RefreshExchangeList();
    }

    private void RefreshExchangeList() => _allEmployeeItems.ForEach(item => item.RefreshStatus(_exchangePos));
}
