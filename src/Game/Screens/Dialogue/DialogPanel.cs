/*
 * Plays a scene that DialogData holds: OnEnter has DialogStage load the actors, then starts the
 * show animation and dispatches OnDialogPanelLoaded. Each call of Next draws the page that
 * DialogData currently describes. The player's choice goes back through the scene's onOption
 * callback with an index, and the panel itself does not advance the page. HideWithAnim plays the
 * hide animation, hides the panel and then runs onHideOver.
 */
namespace OddsAndEnds.Screens;

/// <summary>Shows a scripted scene from <see cref="DialogData"/>, page by page. The scene's tree nodes drive it.</summary>
public sealed class DialogPanel : BasePanel<UI_DialogPanel>
{
    private const string mainActorHistoryStr = "<color=#56E3CD><size=52>{0}:</size></color>{1}\n\n";
    private const string otherHistoryStr = "<color=#FFD565><size=52>{0}:</size></color>{1}\n\n";

    private Transition _transition = null!;
    private DialogStage? _stage;
    private List<DialogOptionItem> _optionItems = [];
    private TextTypeWriterEffect _typeWriter = null!;
    private string _logStr = "";

    public override int order => UIOrderDefine.DialogPanel;

    /// <summary>Runs once the screen has faded out.</summary>
    public Action? onHideOver { get; set; }

    private static DialogData Scene => DialogData.Instance;

    /// <summary>
    /// The stage is null until OnAwake has run, so Next and AddLog do nothing before that.
    /// </summary>
    private bool IsShowing => activeSelf && _stage is not null;

    public override void OnAwake()
    {
        _transition = new Transition(view.gameObject);
        _stage = new DialogStage(view);
        _typeWriter = view.txt_content.Owner.Get<TextTypeWriterEffect>()!;
        _optionItems = view.root_options.BindChildren<DialogOptionItem>();
        view.btn_continue.OnClick += Continue;
        view.btn_skip.OnClick += Skip;
        view.btn_log.OnClick += ShowHistory;
        view.btn_closeLog.OnClick += () => view.trans_log.SetActive(false);
    }

    public override void OnEnter()
    {
        _typeWriter.Clear();
        view.txt_name.Value = "";
        SetLog("");
        view.trans_log.SetActive(false);
        ShowOptions([]);
        // The callback waits for the models, so the screen does not animate in with actors still
        // missing.
        _stage!.Load(() =>
        {
            _transition.Show();
            EventCenter.Instance.DispatchListener(EventKey.OnDialogPanelLoaded);
        });
    }

    public override void OnExit()
    {
        if (_stage is not null)
        {
            // Stops a load still under way, whose callback would otherwise start the show
            // animation on a closed panel.
            _stage.StopLoading();
            SetLog("");
        }
        Scene.ClearData();
    }

    /// <summary>Shows the current page.</summary>
    public void Next()
    {
        if (!IsShowing)
            return;
        if (Scene.GetActorData(Scene.curDialogActorId) is not { } speaker)
        {
            CLogger.Log(ELoggerLevel.Error, "ShowDialog节点没有预加载角色{0}", Scene.curDialogActorId);
            return;
        }

        ShowName(speaker);
        _typeWriter.SetText(Scene.content);
        // Ids of zero or below are logged in the main actor's colour.
        AddLog(speaker.name, Scene.content, isMain: Scene.curDialogActorId <= 0);
        _stage!.BringForward(speaker);
        ShowOptions(Scene.options);
        // A page with options hides the continue button, which is what completes the typing early,
        // so its text appears at once.
        if (Scene.options.Count > 0)
            _typeWriter.ShowAll();
        else
            _typeWriter.StartEffect();
    }

    public void HideWithAnim(Action? hideOverCall)
    {
        onHideOver = hideOverCall;
        // Without a visible panel there is no animation to wait for, so the ending runs directly
        // and the callback is still called.
        if (IsShowing)
            _transition.Hide(OnHideOver);
        else
            OnHideOver();
    }

    /// <summary>Adds a line to the history of the scene that is showing.</summary>
    public void AddLog(string name, string info, bool isMain)
    {
        if (IsShowing)
            SetLog(_logStr + StringHelper.Format(isMain ? mainActorHistoryStr : otherHistoryStr, name, " " + info));
    }

    private void OnHideOver()
    {
        Hide();
        onHideOver?.Invoke();
    }

    private void ShowName(DialogActor speaker)
    {
        view.txt_name.Value = speaker.name;
        var plate = view.txt_name.Owner.Parent!;
        // Keeps the distance from the centre and takes only the side from the speaker: an X of 300
        // becomes -300 for pos -1, and stays 300 for pos 0 or 1.
        plate.Position = plate.Position with { X = MathF.CopySign(plate.Position.X, speaker.pos) };
    }

    private void ShowOptions(List<string> options)
    {
        for (int i = 0; i < _optionItems.Count; i++)
        {
            // A copy for the lambda: i is shared by all rounds of the loop, so every button would
            // report its final value.
            int index = i;
            // The layout's buttons are reused. Spare ones are switched off, and options beyond
            // their number are not shown.
            if (i < options.Count)
                _optionItems[i].Refresh(new DialogOptionData(options[i], () => Scene.onOption?.Invoke(index)));
            _optionItems[i].view.gameObject.SetActive(i < options.Count);
        }

        view.btn_continue.SetActive(options.Count == 0);
        view.btn_skip.SetActive(options.Count == 0);
        if (options.Count > 0)
            view.root_options.Get<Animator>()!.SetTrigger(Transition.AnimName_Show);
    }

    private void Continue()
    {
        // The first press completes the text, the next one answers with index 0, as a page without
        // options has no other answer.
        if (_typeWriter.isTyping())
            _typeWriter.ShowAll();
        else
            Scene.onOption?.Invoke(0);
    }

    private static void Skip()
    {
        // Set before the callback, so that whatever it runs already sees autoRun.
        Scene.autoRun = true;
        Scene.onOption?.Invoke(0);
    }

    private void ShowHistory()
    {
        view.trans_log.SetActive(true);
        // The log has just been switched on. Its layout must be up to date before Range is read,
        // or the scroll could stop short of the newest line.
        Layouts.Flush();
        var scroll = view.txt_log.Owner.GetInParents<ScrollView>()!;
        scroll.ScrollPosition = scroll.Range;
    }

    private void SetLog(string history) => view.txt_log.Value = _logStr = history;
}
