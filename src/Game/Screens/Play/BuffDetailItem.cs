namespace OddsAndEnds.Screens;

/// <summary>One buff in the fame panel, with the days that it has left.</summary>
public sealed class BuffDetailItem : BaseUIComponent<UI_BuffDetailItem>
{
    public override void OnDestroy() => view.img_icon.ClearIcon();

    public void Refresh(BuffConfigItem config, int coolDown)
    {
        view.txt_leftTime.SetActive(coolDown > 0);
        view.txt_leftTime.SetNumber(coolDown);
        view.txt_content.Value = config.desc;
        view.img_icon.LoadSkillIcon(config.icon);
    }
}
