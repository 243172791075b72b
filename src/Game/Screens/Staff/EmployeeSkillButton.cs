/*
 * Draws one skill's icon, name and level, and passes that skill to SkillInfoPanel on a click. Init
 * has to run again after the level changes, because the level is read only there.
 */
namespace OddsAndEnds.Screens;

/// <summary>One skill on a profile; it opens the skill's detail.</summary>
public sealed class EmployeeSkillButton : BaseUIComponent<UI_EmployeeSkillButton>
{
    public EmployeeSkill? skillData { get; private set; }

    public override void OnAwake() => view.gameObject.Get<Button>()!.OnClick += ShowDetail;

    public void Init(EmployeeSkill skill)
    {
        skillData = skill;
        int level = skill.storageData.Level;
        view.img_icon.LoadSkillIcon(skill.config.icon);
        view.transform.Part<Text>("Name").Value = skill.config.name;
        view.txt_level.SetLevel(level);

        view.transform.Part<Controller>("Kind").SetSelectedPage(skill.config.forProp ? 1 : 0);
        // Level marks are only for skills with forProp false and a level above 0; level 2 then
        // lights marks 0 and 1.
        view.trans_levelTags.SetActive(!skill.config.forProp && level > 0);
        foreach (var (i, mark) in view.trans_levelTags.Children.Index())
            mark.SetActive(i < level);
    }

    private void ShowDetail()
    {
        if (skillData is not null)
            UIManager.Instance.Show<SkillInfoPanel>(skillData);
    }
}
