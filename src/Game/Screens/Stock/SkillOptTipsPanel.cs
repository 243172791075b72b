/*
 * Shows a skill's name, working time and description with its owner's head, and runs the caller's
 * action when the player agrees. OnEnter takes the data that the panel was shown with and keeps it
 * in _tipsData, from which the button handlers read. Data of another type, or none, makes the
 * panel hide itself at once.
 */
namespace OddsAndEnds.Screens;

/// <summary>The work that <see cref="SkillOptTipsPanel"/> asks about, and what starts it.</summary>
public sealed record SkillOptTipsData(EmployeeSkill skill, Action? onClickSure);

/// <summary>Asks whether an employee should start work on an item. Its data is a <see cref="SkillOptTipsData"/>.</summary>
public sealed class SkillOptTipsPanel : BasePanel<UI_SkillOptTipsPanel>
{
    private const float widthDelta = 42;

    private SkillOptTipsData? _tipsData;

    public override int order => UIOrderDefine.ChildTipWindow;

    public override void OnAwake()
    {
        view.btn_sure.OnClick += StartWork;
        view.btn_cancel.OnClick += Hide;
        view.btn_employee.OnClick += ShowOwner;
    }

    public override void OnEnter()
    {
        UISound.Play(UISound.Window);
        _tipsData = data as SkillOptTipsData;
        if (_tipsData is null)
            Hide();
        else
            ShowSkill(_tipsData.skill);
    }

    private void ShowSkill(EmployeeSkill skill)
    {
        view.txt_title.Value = skill.config.name;
        // Measured after the title is set: a text 100 wide gets a background of 142.
        view.img_titleBg.Owner.SetWidth(view.txt_title.PreferredWidth + widthDelta);
        view.txt_leftTime.SetNumber(skill.workTime);
        view.txt_content.Value = skill.config.desc;
        view.btn_employee.Owner.Part<Image>("Head").LoadHead(skill.owner.actorConfig);
    }

    private void StartWork()
    {
        _tipsData?.onClickSure?.Invoke();
        Hide();
    }

    private void ShowOwner()
    {
        // Hiding leaves _tipsData alone, as OnEnter is its one writer, so the owner can still be
        // read below.
        Hide();
        UIManager.Instance.Push<EmployeePanel>(_tipsData!.skill.owner.config.id);
    }
}
