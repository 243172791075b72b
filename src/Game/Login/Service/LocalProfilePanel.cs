namespace OddsAndEnds.Login;

/// <summary>In the order of the dialog's choices. The game is rated for 12 and over.</summary>
public enum AgeRange
{
    Under12,
    From12To17,
    Adult,
}

/// <summary>Asks a new player's age. Its data is the callback for the answer, which is null when it closes without one.</summary>
public sealed class LocalProfilePanel : BasePanel<UI_LocalProfilePanel>
{
    private List<Toggle> _choices = [];
    private AgeRange? _answer;

    public override int order => UIOrderDefine.MiddleWindow;

    public override void OnAwake()
    {
        _choices = [.. view.root_ages.GetAllInChildren<Toggle>(includeInactive: true)];
        foreach (var choice in _choices)
            choice.OnValueChanged += _ => RefreshButton();
        view.btn_cancel.OnClick += Hide;
        view.btn_sure.OnClick += OnClickSure;
    }

    public override void OnEnter()
    {
        foreach (var choice in _choices)
            choice.IsOn = false;
        RefreshButton();
    }

    // Answering here covers every way of closing, so that no login is left waiting.
    public override void OnExit()
    {
        var (onAnswer, answer) = (data as Action<AgeRange?>, _answer);
        (data, _answer) = (null, null);
        onAnswer?.Invoke(answer);
    }

    private void RefreshButton() => view.btn_sure.Interactable = _choices.Exists(choice => choice.IsOn);

    private void OnClickSure()
    {
        _answer = (AgeRange)_choices.FindIndex(choice => choice.IsOn);
        Hide();
    }
}
