namespace OddsAndEnds.Screens;

/// <summary>What the two confirm dialogs share. Their data is a <see cref="TipsPanelData"/>.</summary>
public abstract class ConfirmPanel<TView> : BasePanel<TView> where TView : UIViewBase, new()
{
    private TipsPanelData? _tipsData;

    public sealed override int order => UIOrderDefine.TipWindow;

    protected abstract Button sureButton { get; }
    protected abstract Button cancelButton { get; }

    public sealed override void OnAwake()
    {
        sureButton.OnClick += () => Answer(_tipsData?.sureAct);
        cancelButton.OnClick += () => Answer(_tipsData?.cancelAct);
    }

    public sealed override void OnEnter()
    {
        UISound.Play(UISound.Window);
        _tipsData = data as TipsPanelData;
        if (_tipsData is null)
        {
            Hide();
            return;
        }
        cancelButton.SetActive(_tipsData.showCancel);
        ShowTexts(_tipsData);
    }

    protected abstract void ShowTexts(TipsPanelData tips);

    private void Answer(Action? action)
    {
        var answered = _tipsData;
        action?.Invoke();

        // The action may have asked the next question in this very dialog.
        if (ReferenceEquals(answered, _tipsData))
            Hide();
    }
}
