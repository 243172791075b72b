namespace OddsAndEnds.Screens;

/// <summary>
/// A collection book: ten entries to a page on the left, and the selected one on the right. It stays open at its page and
/// entry from one showing to the next.
/// </summary>
public abstract class BookPanel<TView, TRow, TTab> : BasePanel<TView>
    where TView : UIViewBase, new()
    where TRow : ConfigItem, ICollectable
    where TTab : BookTab<TRow>, new()
{
    private const int countPerPage = 10;

    private Controls _controls = null!;
    private ToggleControl _toggleControl = null!;
    private List<TTab> _tabs = [];
    private List<TRow> _allData = [];
    private TRow? _selected;
    private int _curShowPage;
    private int _maxPage;

    public sealed override int order => UIOrderDefine.ChildWindow;

    protected abstract IEnumerable<TRow> table { get; }

    public sealed override void OnAwake()
    {
        _controls = GetControls();
        _controls.Last.OnClick += () => ShowPage(_curShowPage - 1);
        _controls.Next.OnClick += () => ShowPage(_curShowPage + 1);
        _controls.Back.OnClick += Hide;

        _tabs = _controls.Tabs.BindChildren<TTab>();
        _toggleControl = _controls.Tabs.Get<ToggleControl>()!;
        _toggleControl.Refresh(withIndex: false);
        _toggleControl.onChanged += Select;

        _allData = [.. table.Where(row => row.illustrationOrder >= 1).OrderBy(row => row.illustrationOrder)];
        _maxPage = (_allData.Count + countPerPage - 1) / countPerPage;
    }

    public sealed override void OnEnter()
    {
        UISound.Play(UISound.Window);
        ShowPage(_curShowPage);

        // The entry may lie on another page, and the language may have changed since.
        ShowEntry();
    }

    protected abstract Controls GetControls();

    /// <summary>Shows the row's picture; none for null.</summary>
    protected abstract void ShowPicture(TRow? row);

    private void ShowPage(int page)
    {
        _curShowPage = page;
        _controls.Page.Value = StringHelper.Format("{0}/{1}", page + 1, _maxPage);
        _controls.Last.Interactable = page > 0;
        _controls.Next.Interactable = page < _maxPage - 1;

        for (var i = 0; i < _tabs.Count; i++)
            _tabs[i].Init(_allData.ElementAtOrDefault((page * countPerPage) + i));
        _toggleControl.ChangeIndex(_selected is null ? -1 : _tabs.FindIndex(tab => tab.config == _selected));
    }

    private void Select(int index)
    {
        if (index < 0 || _tabs[index].config == _selected)
            return;
        _selected = _tabs[index].config;
        ShowEntry();
    }

    private void ShowEntry()
    {
        view.gameObject.Find("Hint")!.SetActive(_selected is null);
        _controls.Details.SetActive(_selected is not null);
        _controls.Name.Value = _selected?.name ?? "";
        _controls.Description.Value = _selected?.desc ?? "";
        Layouts.Rebuild(_controls.Details);
        ShowPicture(_selected);
    }

    /// <summary>The controls that the layouts of both books have.</summary>
    protected sealed record Controls(
        SceneObject Tabs, Button Last, Button Next, Button Back, Text Page, SceneObject Details, Text Name, Text Description);
}
