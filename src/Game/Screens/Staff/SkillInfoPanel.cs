/*
 * Describes a skill and lets the player buy its next level. Refresh and LevelUp both start from
 * liveSkill and ask CostOf for the price; a null price means nothing is for sale and decides the
 * buttons, the footnote and the wording. After a purchase the window redraws itself and also the
 * employee's profile, if that is there.
 */
namespace OddsAndEnds.Screens;

/// <summary>Describes the <see cref="EmployeeSkill"/> that is its data, and sells its next level.</summary>
public sealed class SkillInfoPanel : BasePanel<UI_SkillInfoPanel>
{
    private const int MaxLevel = 3;

    private static readonly Color moneyNotEnoughColor = Color.Parse("#DA3E3E");

    public override int order => UIOrderDefine.MiddleWindow;

    // The live twin of the data: a skill from before the last snapshot would be paid for today and raised in yesterday's save.
    private EmployeeSkill? liveSkill =>
        data is EmployeeSkill shown ? EmployeeData.Instance.GetEmployee(shown.owner.config.id)?.GetSkill(shown.config.id) : null;

    public override void OnAwake()
    {
        view.btn_up.OnClick += LevelUp;
        view.btn_cancel.OnClick += Hide;
        view.btn_sure.OnClick += Hide;
    }

    public override void OnEnter()
    {
        UISound.Play(UISound.Window);
        Refresh();
    }

    public override void OnLanguageChange() => Refresh();

    /// <summary>What the next level costs; null when there is none.</summary>
    private static int? CostOf(EmployeeSkill skill)
    {
        // The current level is the index of the next level's price: at level 1 the price is
        // levelUpCost[1]. With only 2 prices listed, level 2 is already the top, whatever MaxLevel
        // says.
        var (row, level) = (skill.config, skill.storageData.Level);
        return row.forProp || level >= Math.Min(MaxLevel, row.levelUpCost.Count) ? null : row.levelUpCost[level];
    }

    private static bool CanPay(int cost) => StoreData.Instance.storeData.Money >= cost;

    /// <summary>
    /// Fills the description with the values of a level, which stand at level - 1. With the next
    /// level wanted, a current "10" and a next "15" become "10" followed by the SkillLvUp text for
    /// "15". Level 0 has no current values, so only the second part appears. If no values are
    /// found, the description is returned unformatted.
    /// </summary>
    public static string Describe(SkillConfigItem row, int level, bool withNextLevel)
    {
        var current = row.descParams.ElementAtOrDefault(level - 1);
        var values = withNextLevel ? row.descParams.ElementAtOrDefault(level)?.Select(Change) ?? current : current;
        return values is null ? row.desc : StringHelper.Format(row.desc, values.ToArray<object?>());

        string Change(string next, int k) => current?.ElementAtOrDefault(k) + ScreenText.Get(LocalizationId.SkillLvUp, next);
    }

    private void Refresh()
    {
        // The employee or the skill may be gone from the roster since the window opened; there is
        // nothing left to describe, so it closes.
        if (liveSkill is not { } skill)
        {
            Hide();
            return;
        }

        int? cost = CostOf(skill);
        view.transform.Part<Image>("Bg/Medal/Emblem").LoadSkillIcon(skill.config.icon);
        view.txt_name.Value = skill.config.name;
        view.txt_level.SetActive(!skill.config.forProp);
        view.txt_level.SetLevel(skill.storageData.Level);
        view.txt_content.Value = Describe(skill.config, skill.storageData.Level, withNextLevel: cost is not null);
        // Page 0 goes with a level for sale, 1 with a forProp skill, 2 with a skill at its top
        // level.
        view.transform.Part<Controller>("Bg/Footnote").SetSelectedPage(cost is not null ? 0 : skill.config.forProp ? 1 : 2);

        view.btn_sure.SetActive(cost is null);
        view.btn_cancel.SetActive(cost is not null);
        view.btn_up.SetActive(cost is not null);
        if (cost is not { } price)
            return;
        view.txt_cost.SetNumber(price);
        view.txt_cost.Color = CanPay(price) ? Color.White : moneyNotEnoughColor;
    }

    private void LevelUp()
    {
        // Skill and price are looked up again at the click, so the charge follows the present
        // level and not the one last drawn.
        if (liveSkill is not { } skill || CostOf(skill) is not { } cost)
            return;
        if (!CanPay(cost))
        {
            Notice.Show(LocalizationId.MoneyNotEnough);
            return;
        }

        // The price was fixed before the level rises; asking CostOf after LevelUp would give the
        // price of the level after it.
        StoreData.Instance.ChangeMoney(-cost, isSettlemented: false);
        skill.LevelUp();
        Refresh();
        view.transform.Part<Animator>("Bg/Medal").SetTrigger("trained");
        UIManager.Instance.GetUI<EmployeePanel>()?.Refresh();
    }
}
