namespace com.framework.ui;

/// <summary>Numbered looks of a group of objects. The layout says what each page looks like; code only selects one.</summary>
public sealed class Controller : Behaviour, ILayoutListener
{
    /// <summary>Where <see cref="AutoBindItem"/> looks for members; the controller's own object when null.</summary>
    public SceneObject? customBindRoot { get; set; }

    public int pageCount { get; set; }
    public List<ControllerItem> items { get; } = [];

    /// <summary>The pages as the layout wrote them; they become <see cref="items"/> when it is built.</summary>
    public List<Gear> gears { get; } = [];

    /// <summary>The current page. Writing it applies nothing: that is for layouts, which state the page they start on.</summary>
    public int selectedPage { get; set; }

    public Action? onPageChange { get; set; }

    public void SetSelectedPage(int index)
    {
        if (index == selectedPage || index < 0)
            return;
        selectedPage = index;
        Apply();
        onPageChange?.Invoke();
    }

    public void Apply()
    {
        foreach (var item in items)
            item.Apply();
    }

    /// <summary>Replaces the items with those of the members below the bind root that belong to this controller.</summary>
    public void AutoBindItem()
    {
        items.Clear();
        var members = (customBindRoot ?? Owner).GetAllInChildren<ControllerMember>(includeInactive: true);
        items.AddRange(members.SelectMany(member => member.items).Where(item => item.controller == this));
    }

    public void BindItem(ControllerItem item)
    {
        item.controller = this;
        items.Add(item);
    }

    // The start page is part of how the objects are laid out, so that a layout need not say it twice.
    void ILayoutListener.OnLayoutBuilt()
    {
        foreach (var gear in gears)
        {
            var item = gear.ToItem(Owner);
            BindItem(item);
            pageCount = Math.Max(pageCount, gear.PageCount);
            if (selectedPage >= 0)
                item.gearItems.ForEach(aspect => aspect.Apply(selectedPage, withAnim: false));
        }
    }
}
