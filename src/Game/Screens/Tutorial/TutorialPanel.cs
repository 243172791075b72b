namespace OddsAndEnds.Screens;

/// <summary>The tutorial overlay: one step at a time, with a hole over the control it is about. Its data is a step's id.</summary>
public sealed class TutorialPanel : BasePanel<UI_TutorialPanel>
{
    /// <summary>The <c>operateType</c> of a step that is left with the continue button.</summary>
    public const int ReadStep = 0;

    /// <summary>The <c>operateType</c> of a step that waits for a click on its target.</summary>
    public const int ClickStep = 1;

    private TextTypeWriterEffect _typeWriter = null!;
    private TutorialTouch _tutorialTouch = null!;
    private SceneObject? _target;

    public override int order => UIOrderDefine.Tutorial;

    /// <summary>The step that is showing.</summary>
    public TutorialConfigItem config { get; private set; } = new();

    public override void OnAwake()
    {
        _typeWriter = view.txt_content.Owner.Get<TextTypeWriterEffect>()!;
        _tutorialTouch = view.btn_tutorial.Owner.Get<TutorialTouch>()!;

        // The real button has been pressed by then, so the step is over however far its text has got.
        _tutorialTouch.onTouchSuc = LeaveStep;
        view.btn_continue.OnClick += Continue;
        view.btn_skipTutorials.OnClick += () => Confirm.Ask(LocalizationId.SkipTutorial, Skip);
    }

    public override void OnEnter()
    {
        MonoHelper.Instance.RegUpdate(UpdateHole);
        RefreshCurrent(data as int? ?? 0);
    }

    public override void OnExit() => MonoHelper.Instance.UnRegUpdate(UpdateHole);

    private void RefreshCurrent(int id)
    {
        if (ConfigManager.Instance.tutorialConfig.GetItem(id).OrReport(id) is not { } step)
        {
            Hide();
            return;
        }

        (config, _target) = (step, null);
        view.img_head.Sprite = AtlasManager.Instance.GetSprite(AtlasNameDefine.TutorialHead, step.head);
        view.txt_name.Value = step.name;
        _typeWriter.SetText(step.desc);
        view.controller_showType.SetSelectedPage(step.showType);
        view.btn_continue.SetActive(step.operateType == ReadStep);
        view.trans_clickEffect.SetActive(step.operateType == ClickStep);
        view.trans_hole.SetActive(false);
        view.btn_mask.SetActive(true);
        _tutorialTouch.targetBtnName = step.targetButton;
    }

    private void UpdateHole()
    {
        if (!activeSelf || (_target ??= FindTarget()) is not { } target)
            return;

        var area = target.WorldRect;
        view.trans_hole.WorldPosition = area.Center;
        view.trans_hole.Size = view.transform.ToLocal(area.Max) - view.transform.ToLocal(area.Min);
    }

    /// <summary>Starts the step once its target shows. That it exists is not enough: hidden screens keep their objects.</summary>
    private SceneObject? FindTarget()
    {
        if (UIManager.Instance.Owner.Find(config.targetPath) is not { ActiveInHierarchy: true } target)
            return null;

        Layouts.Flush();
        view.btn_mask.SetActive(config.operateType == ReadStep);
        view.trans_hole.SetActive(true);
        _typeWriter.StartEffect();
        return target;
    }

    private void Continue()
    {
        if (_typeWriter.isTyping())
            _typeWriter.ShowAll();
        else
            LeaveStep();
    }

    private void LeaveStep()
    {
        if (config.needTrigger)
            TutorialManager.Instance.TutorialOver(config.id);
        if (config.nextId > 0)
            RefreshCurrent(config.nextId);
        else
            Hide();
    }

    private void Skip()
    {
        TutorialManager.Instance.SkipTutorial();
        Hide();
    }
}
