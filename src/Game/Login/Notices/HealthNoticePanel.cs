namespace OddsAndEnds.Login;

/// <summary>A word on healthy play, which gives way to the title screen by itself.</summary>
public sealed class HealthNoticePanel : BasePanel<UI_HealthNoticePanel>
{
    private const float Seconds = 3;

    private TimerTask? _timer;

    public override int order => UIOrderDefine.Notice;

    public override void OnEnter()
    {
        StopTimer();
        _timer = Timer.Instance.AddTimerTask(Seconds, StartGame, 1);
    }

    // A player who is sent back to the login scene meanwhile must not be handed the title screen there.
    public override void OnExit() => StopTimer();

    private void StartGame()
    {
        AudioManager.Instance.PlayMusic(SoundNames.ClosedMusic);
        GameManager.Instance.ShowMainPanel();
        UIManager.Instance.Hide(this);
    }

    private void StopTimer()
    {
        if (_timer is not null)
            Timer.Instance.StopTimer(_timer);
        _timer = null;
    }
}
