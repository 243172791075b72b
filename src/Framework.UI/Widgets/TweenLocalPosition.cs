using System.Collections;

namespace com.framework.ui;

/// <summary>Moves its object along a curve, and glides it back to the start a moment after it has arrived.</summary>
public sealed class TweenLocalPosition : Behaviour
{
    private const float ReturnDelay = 1.5f;
    private const float ReturnDuration = 0.5f;

    private bool _isRunning;
    private float _elapsedTime;

    public Vector2 startPos { get; set; }
    public Vector2 endPos { get; set; }
    public float duration { get; set; } = 0.3f;
    public float delay { get; set; }
    public Ease curve { get; set; }
    public bool ignoreTimeScale { get; set; }

    /// <summary>Runs when the move ends or another cuts it off.</summary>
    public Action? onTweenOver { get; set; }

    public void StartTween(Vector2 startLocalPos, Vector2 endLocalPos, Action? callback = null)
    {
        startPos = startLocalPos;
        endPos = endLocalPos;
        StartTween(callback);
    }

    /// <summary>The object stays where it is until the delay has passed.</summary>
    public void StartTween(Action? callback = null)
    {
        StopTween();
        onTweenOver = callback;
        _elapsedTime = 0;
        _isRunning = true;
    }

    /// <summary>Stops where it is, without the callback and without gliding back.</summary>
    public void Cancel()
    {
        _isRunning = false;
        StopAllRoutines();
    }

    protected override void Update()
    {
        if (!_isRunning)
            return;
        _elapsedTime += ignoreTimeScale ? Clock.RealDeltaTime : Clock.DeltaTime;
        if (_elapsedTime < delay)
            return;

        var progress = duration > 0 ? Math.Clamp((_elapsedTime - delay) / duration, 0, 1) : 1;
        Owner.LocalPosition = Vector2.Lerp(startPos, endPos, Math.Clamp(curve.Apply(progress), 0, 1));
        if (progress >= 1)
            StopTween();
    }

    private void StopTween()
    {
        if (!_isRunning)
            return;
        _elapsedTime = 0;
        _isRunning = false;
        onTweenOver?.Invoke();
        if (Owner.ActiveInHierarchy)
            StartRoutine(ReturnToStart());
    }

    private IEnumerator ReturnToStart()
    {
        yield return Wait.Seconds(ReturnDelay);
        var (from, to) = (Owner.LocalPosition, startPos);
        yield return Tween.Over(ReturnDuration, t => Owner.LocalPosition = Vector2.Lerp(from, to, t));
    }
}
