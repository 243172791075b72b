namespace com.framework.ui;

/// <summary>For layout tools: the items through which this object is controlled, one for each controller.</summary>
public sealed class ControllerMember : Behaviour
{
    public List<ControllerItem> items { get; } = [];

    /// <summary>Records the object's present look as the current page of each of its controllers.</summary>
    public void SaveData()
    {
        foreach (var item in items)
            item.SaveData();
    }

    /// <summary>Makes the gears follow the items' masks after an edit.</summary>
    public void RefreshGears()
    {
        foreach (var item in items)
            item.RefreshGears(Owner);
    }
}
