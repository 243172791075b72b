namespace OddsAndEnds.Screens;

/// <summary>A chip with one of a customer's traits, marked when the trait reacts to the item on the counter.</summary>
public sealed class CustomerTagItem : BaseUIComponent<UI_NpcTag>
{
    private CustomerTag? _tag;

    public override void OnAwake() => view.trans_bg.Get<UIHoverTrigger>()!.Regist(ShowTip, TipsMgr.Instance.HideTips);

    /// <summary>Without a tag the chip is hidden.</summary>
    public void Refresh(CustomerTag? tag, Prop? prop)
    {
        view.gameObject.SetActive(tag is not null);
        if (tag is null)
            return;

        _tag = tag;
        view.txt_tagName.Value = tag.config.name;
        view.txt_level.SetNumber(tag.level);
        view.controller_level.SetTagLevel(tag.config.isAdd, tag.level);
        view.trans_match.SetActive(tag.CheckMatch(prop) > 0);
        view.trans_buff.SetActive(tag.config.isAdd);
        view.trans_debuff.SetActive(!tag.config.isAdd);
    }

    private void ShowTip() => TipsMgr.Instance.ShowNpcTag(_tag, view.trans_bg, view.gameObject.PanelRoot());
}
