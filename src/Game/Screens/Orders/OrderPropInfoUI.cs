/*
 * Tells PropInfoBlock which controls of this view to fill, matched by their position in the
 * Controls constructor, and has the item's picture loaded at its native size.
 */
namespace OddsAndEnds.Screens;

/// <summary>The submission screen's card about the selected item.</summary>
public sealed class OrderPropInfoUI : PropInfoBlock<UI_OrderPropInfo>
{
    protected override Controls GetControls() => new(
        view.img_icon,
        view.controller_integrity,
        view.img_integrity,
        view.txt_intgrity,
        view.txt_buyCost,
        view.controller_estimate,
        view.txt_estimate,
        view.root_tags);

    protected override void LoadPicture(string icon) => view.img_icon.LoadIcon(icon, nativeSize: true);
}
