/*
 * Supplies BookPanel with the item table, its view's controls and an icon as the picture, while
 * the base does the paging and selection.
 */
namespace OddsAndEnds.Screens;

/// <summary>The book of the items that the player has owned.</summary>
public sealed class IllustrationPropPanel : BookPanel<UI_IllustrationPropPanel, PropInfoConfigItem, IllustrationPropTab>
{
    protected override IEnumerable<PropInfoConfigItem> table => ConfigManager.Instance.propInfoConfig.dataLst;

    protected override Controls GetControls() =>
        new(view.root_tab, view.btn_last, view.btn_next, view.btn_back, view.txt_page, view.trans_desc, view.txt_name, view.txt_desc);

    /// <summary>
    /// With no entry selected, the icon passed on is null.
    /// </summary>
    protected override void ShowPicture(PropInfoConfigItem? row) => view.img_prop.LoadIcon(row?.icon, nativeSize: true);
}
