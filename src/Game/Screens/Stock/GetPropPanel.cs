/*
 * Pages through a list of received items, showing the name, integrity and tags of each. OnEnter
 * takes the list from the panel's data and opens page 0; the two arrow buttons and a change of
 * language then go through ShowPage, which checks the index, sets markers and buttons, and calls
 * ShowProp. The list and _page together are the whole state.
 */
namespace OddsAndEnds.Screens;

/// <summary>Presents items that the player has received, one to a page. Its data is a list of <see cref="Prop"/>.</summary>
public sealed class GetPropPanel : BasePanel<UI_GetPropPanel>
{
    private List<UI_GetPropTag> _tagItems = [];
    private List<Toggle> _toggles = [];
    private IReadOnlyList<Prop> _showProps = [];
    private int _page;

    /// <summary>
    /// The values are cast to page indexes of the button controller, so their order must match its
    /// pages.
    /// </summary>
    private enum ButtonPage { Only, Between, Last, First }

    public override int order => UIOrderDefine.ChildWindow;

    public override void OnAwake()
    {
        view.btn_lastPage.OnClick += () => ShowPage(_page - 1);
        view.btn_nextPage.OnClick += () => ShowPage(_page + 1);
        view.btn_finish.OnClick += Finish;
        _toggles = [.. view.root_page.Children.Select(marker => marker.Get<Toggle>()!)];
        _tagItems = [.. view.root_tags.Children.Select(UIViewBase.CreateInstance<UI_GetPropTag>)];
    }

    public override void OnEnter()
    {
        _showProps = data as IReadOnlyList<Prop> ?? [];
        // Data that is missing, of another type or an empty list ends here, and the panel closes
        // without showing a page.
        if (_showProps.Count == 0)
        {
            Hide();
            return;
        }

        // With fewer items than markers, the spare markers are hidden.
        for (var i = 0; i < _toggles.Count; i++)
            _toggles[i].SetActive(i < _showProps.Count);
        // Also resets _page, which may still hold the last page of an earlier list.
        ShowPage(0);
    }

    public override void OnLanguageChange() => ShowPage(_page);

    /// <summary>
    /// A row without a tag shows its blank part, and its old texts stay hidden underneath.
    /// </summary>
    private static void ShowTag(UI_GetPropTag row, PropTag? tag)
    {
        row.trans_TextIcon.SetActive(tag is not null);
        row.trans_blank.SetActive(tag is null);
        if (tag is null)
            return;

        row.txt_RewardText.Value = tag.config.name;
        row.txt_level.SetNumber(tag.storageTag.Level);
        // Only tags with isAdd set use their level as the page; the others all share page 0.
        row.controller_level.SetSelectedPage(tag.config.isAdd ? tag.storageTag.Level : 0);
    }

    /// <summary>
    /// An index outside the list is ignored before _page changes, so a step past either end leaves
    /// the page as it is. With 5 markers and 7 items, pages 4, 5 and 6 all light marker 4.
    /// </summary>
    private void ShowPage(int page)
    {
        if (page < 0 || page >= _showProps.Count)
            return;
        _page = page;

        // The last marker stands for every page that has none of its own.
        for (var i = 0; i < _toggles.Count; i++)
            _toggles[i].IsOn = i == Math.Min(page, _toggles.Count - 1);

        // With 3 items, page 0 gives First, 1 Between and 2 Last; a single item gives Only.
        var buttons = (hasEarlier: page > 0, hasLater: page < _showProps.Count - 1) switch
        {
            (false, false) => ButtonPage.Only,
            (false, true) => ButtonPage.First,
            (true, true) => ButtonPage.Between,
            (true, false) => ButtonPage.Last,
        };
        view.controller_button.SetSelectedPage((int)buttons);
        ShowProp(_showProps[page]);
    }

    private void ShowProp(Prop prop)
    {
        view.txt_RewardName.Value = prop.infoConfig.name;
        view.txt_percentage.SetPercent(prop.storageData.Integrity);
        // The bar takes a fraction, so an integrity of 40 becomes 0.4.
        view.img_schedule.FillAmount = prop.storageData.Integrity / 100f;
        view.img_Icon.LoadIcon(prop.infoConfig.icon, nativeSize: true);
        // Goes by rows, not by tags: a missing tag arrives as null and blanks its row, and tags
        // beyond the last row are not shown.
        for (var i = 0; i < _tagItems.Count; i++)
            ShowTag(_tagItems[i], prop.tags.Values.ElementAtOrDefault(i));
    }

    private void Finish()
    {
        CLogger.Log("结束");
        Hide();
    }
}
