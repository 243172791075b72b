/*
 * Takes skill results from GameManager's queue and shows each as a comparison of before and after.
 * OnEnter and the continue button both go through ShowNext, which draws the next result that has
 * an item; when the queue is empty it hides the panel and calls OnSkillResultOver. The result on
 * show is kept in _curShowData so that a change of language can draw it again without taking
 * another from the queue.
 */
namespace OddsAndEnds.Screens;

/// <summary>Shows the night's skill results one by one: the item as it was, and as it is.</summary>
public sealed class SkillResultPanel : BasePanel<UI_SkillResultPanel>
{
    private const int RosePage = 0;
    private const int UnchangedPage = 1;
    private const int FellPage = 2;

    private List<SkillResultTag> _oldTagItems = [];
    private List<SkillResultTag> _newTagItems = [];
    private SkillResultData? _curShowData;

    public override int order => UIOrderDefine.ChildWindow;

    public override void OnAwake()
    {
        _oldTagItems = view.root_oldTags.BindChildren<SkillResultTag>();
        _newTagItems = view.root_newTags.BindChildren<SkillResultTag>();
        view.btn_continue.OnClick += ShowNext;
    }

    public override void OnEnter()
    {
        UISound.Play(UISound.Window);
        ShowNext();
    }

    public override void OnExit()
    {
        // Emptying the chips also lets go of the tags they hold, and the tip is hidden because its
        // chip may still be under the pointer.
        _curShowData = null;
        _oldTagItems.ForEach(chip => chip.SetEmpty(true));
        _newTagItems.ForEach(chip => chip.SetEmpty(true));
        TipsMgr.Instance.HideTips();
    }

    public override void OnLanguageChange()
    {
        if (_curShowData is { } result)
            ShowResult(result);
    }

    /// <summary>
    /// Selects the page by direction and writes the change as a share of the old value: 80 to 60
    /// gives -25%. The cast drops the fraction, so 3 to 4 gives 33%. From 0 no share can be worked
    /// out, so the text stays empty while the page still shows the direction.
    /// </summary>
    private static void ShowChange(Controller status, Text percentage, int before, int after)
    {
        status.SetSelectedPage(after > before ? RosePage : after == before ? UnchangedPage : FellPage);
        percentage.Value = before == 0 ? "" : StringHelper.Format("{0}%", (int)((float)(after - before) / before * 100));
    }

    /// <summary>
    /// Clears every chip first, so a shorter list leaves none from the previous result. Tags beyond
    /// the last chip are logged and not shown.
    /// </summary>
    private static void ShowTags<T>(List<SkillResultTag> chips, IEnumerable<T> tags, Action<SkillResultTag, T> show)
    {
        chips.ForEach(chip => chip.SetEmpty(true));
        foreach (var (i, tag) in tags.Index())
        {
            if (i < chips.Count)
                show(chips[i], tag);
            else
                CLogger.Log(ELoggerLevel.Error, "超过了可展示标签数量！！");
        }
    }

    /// <summary>
    /// A tag whose id has no entry in the configuration counts as hidden.
    /// </summary>
    private static bool IsShown(StorageTag tag) => ConfigManager.Instance.propTagConfig.GetItem(tag.TagId) is { show: true };

    private void ShowNext()
    {
        // The loop skips results without an item. When the queue runs out, TryDequeue sets
        // _curShowData to null, so a later change of language draws nothing.
        while (GameManager.Instance.skillResults.TryDequeue(out _curShowData))
        {
            if (_curShowData.prop is null)
                continue;

            // Counted here and not in ShowResult, which a change of language runs again for the
            // same result.
            AchievementMgr.Instance.AddValue("CompleteSkill_" + _curShowData.skill.config.id, 1);
            ShowResult(_curShowData);
            view.transform.Part<Animator>("Bg").SetTrigger("reveal");
            return;
        }

        Hide();
        GameManager.Instance.OnSkillResultOver();
    }

    private void ShowResult(SkillResultData result)
    {
        // The item is read in its present state; the values from before the work come from
        // oldPropData and oldEstimatePrice.
        var (prop, employee) = (result.prop, result.skill.owner);
        view.txt_suc.SetActive(result.isSuc);
        view.txt_fail.SetActive(!result.isSuc);
        view.txt_name.Value = prop.infoConfig.name;
        view.transform.Part<Image>("Bg/PropBg/Frame/Goods").LoadIcon(prop.infoConfig.icon);
        view.img_employee.LoadSkillIcon(employee.config.resultIcon);
        view.transform.Part<Text>("Bg/RoleBg/Plate/Worker").Value = employee.actorConfig.name;
        view.transform.Part<Text>("Bg/RoleBg/Skill").Value = result.skill.config.name;

        int integrity = prop.storageData.Integrity;
        view.txt_integrity.SetNumber(integrity);
        // Integrity is used as a percentage, so 65 fills 0.65 of the bar.
        view.img_integrity.FillAmount = integrity / 100f;
        ShowChange(view.controller_integrityStatus, view.txt_integrityUp, result.oldPropData.Integrity, integrity);

        view.txt_curPrice.SetNumber(result.oldEstimatePrice);
        view.txt_newPrice.SetNumber(prop.showPrice);
        ShowChange(view.controller_priceStatus, view.txt_priceUp, result.oldEstimatePrice, prop.showPrice);

        // The old tags exist only as stored records, so they are filtered here and each chip
        // builds a tag from its record. The new ones come from the item itself.
        ShowTags(_oldTagItems, result.oldPropData.Tags.Where(IsShown), (chip, tag) => chip.Refresh(tag));
        ShowTags(_newTagItems, prop.GetOperatePropTags(), (chip, tag) => chip.Refresh(tag));
    }
}
