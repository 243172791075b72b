/*
 * Supplies BookPanel with the actor table, its view's controls and a model as the picture, while
 * the base does the paging and selection.
 */
namespace OddsAndEnds.Screens;

/// <summary>The book of the characters that the player has met.</summary>
public sealed class IllustrationPanel : BookPanel<UI_IllustrationPanel, ActorConfigItem, IllustrationTab>
{
    protected override IEnumerable<ActorConfigItem> table => ConfigManager.Instance.actorConfig.dataLst;

    /// <summary>
    /// The arguments go by position, so two swapped buttons or texts would still compile.
    /// </summary>
    protected override Controls GetControls() =>
        new(view.root_tab, view.btn_last, view.btn_next, view.btn_back, view.txt_page, view.trans_desc, view.txt_name, view.txt_desc);

    protected override void ShowPicture(ActorConfigItem? row)
    {
        view.trans_model.SetActive(row is not null);
        if (row is not null)
            view.trans_model.LoadModel(row.model);
    }
}
