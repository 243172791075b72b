namespace OddsAndEnds.Screens;

/// <summary>A chip with one of an item's tags, or an empty place for one, that has its own show and hide animation.</summary>
public sealed class PropTagItem : BaseUIComponent<UI_PropTag>
{
    private PropTag? _tag;

    public override void OnAwake() => view.trans_bg.Get<UIHoverTrigger>()!.Regist(ShowTip, TipsMgr.Instance.HideTips);

    public void Refresh(PropTag? tag)
    {
        _tag = tag;
        view.txt_empty.SetActive(tag is null);
        view.img_bgLevelTag.SetActive(tag is not null);
        view.trans_front.SetActive(tag is not null);
        if (tag is null)
            return;

        view.txt_tagName.Value = tag.config.name;
        view.txt_level.SetNumber(tag.storageTag.Level);
        view.controller_level.SetTagLevel(tag.config.isAdd, tag.storageTag.Level);
    }

    public void PlayShowAnim() => view.gameObject.Get<Animator>()!.SetTrigger(Transition.AnimName_Show);

    public void PlayHideAnim() => view.gameObject.Get<Animator>()!.SetTrigger(Transition.AnimName_Hide);

    private void ShowTip() => TipsMgr.Instance.ShowPropTag(_tag, view.gameObject, view.gameObject.PanelRoot());
}
