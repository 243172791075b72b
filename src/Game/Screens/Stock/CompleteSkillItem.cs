namespace OddsAndEnds.Screens;

/// <summary>The mark of a skill that has been used on an item.</summary>
public sealed class CompleteSkillItem : BaseUIComponent<UI_CompleteSkillIItem>
{
    public SkillConfigItem? config { get; private set; }

    public override void OnExit() => view.img_icon.ClearIcon();

    public override void OnDestroy() => view.img_icon.ClearIcon();

    public void Init(int skillId)
    {
        config = skillId < 0 ? null : ConfigManager.Instance.skillConfig.GetItem(skillId);
        view.img_icon.LoadSkillIcon(config?.sucIcon);
    }
}
