namespace OddsAndEnds.Screens;

/// <summary>A skill's icon on a small button. No screen has one at present.</summary>
public sealed class SkillInfoSwitchButton : BaseUIComponent<UI_SkillInfoSwitchButton>
{
    public EmployeeSkill? skillData { get; private set; }

    public void Init(EmployeeSkill skill)
    {
        skillData = skill;
        view.img_icon.LoadSkillIcon(skill.config.icon);
    }

    public override void OnDestroy() => view.img_icon.ClearIcon();
}
