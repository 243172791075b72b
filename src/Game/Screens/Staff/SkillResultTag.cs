namespace OddsAndEnds.Screens;

/// <summary>A tag chip of the skill results.</summary>
public sealed class SkillResultTag : BaseUIComponent<UI_SkillResultPropTag>
{
    private PropTag? _tag;

    public override void OnAwake() => view.trans_bg.Get<UIHoverTrigger>()!.Regist(ShowTip, TipsMgr.Instance.HideTips);

    /// <summary>Shows a tag that exists only as a record.</summary>
    public void Refresh(StorageTag tagData)
    {
        var tag = new PropTag();
        if (tag.Init(tagData, prop: null))
            Refresh(tag);
    }

    public void Refresh(PropTag tag)
    {
        Hold(tag);
        int level = tag.storageTag.Level;
        view.txt_tagName.Value = tag.config.name;
        view.txt_level.SetNumber(level);
        view.controller_level.SetTagLevel(tag.config.isAdd, level);
        SetEmpty(false);
    }

    public void SetEmpty(bool empty)
    {
        if (empty)
            Hold(null);
        view.trans_info.SetActive(!empty);
        view.controller_level.SetActive(!empty);
        view.trans_empty.SetActive(empty);
    }

    // A tag without an item was made here, and may hold a tree runner.
    private void Hold(PropTag? tag)
    {
        if (_tag is { ownerProp: null } && _tag != tag)
            _tag.Dispose();
        _tag = tag;
    }

    private void ShowTip() => TipsMgr.Instance.ShowPropTag(_tag, view.transform, view.transform.PanelRoot());
}
