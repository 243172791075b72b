namespace OddsAndEnds.Screens;

/// <summary>One tag of an item: its name and level.</summary>
public sealed class StorePropTag : BaseUIComponent<UI_StorePropTag>
{
    /// <summary>Shows a tag; null hides the slot.</summary>
    public void Refresh(PropTag? tag)
    {
        view.gameObject.SetActive(tag is not null);
        if (tag is null)
            return;

        var level = tag.storageTag.Level;
        view.txt_name.Value = tag.config.name;
        view.txt_level.SetNumber(level);
        view.controller_level.SetTagLevel(tag.config.isAdd, level);
    }
}
