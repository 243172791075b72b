namespace OddsAndEnds.Screens;

/// <summary>Plays the "show" and "hide" clips of an object's animator, and goes on when they report their end.</summary>
public sealed class Transition
{
    public static readonly int AnimName_Show = Animator.IdOf("show");
    public static readonly int AnimName_Hide = Animator.IdOf("hide");

    private const string ATD_ShowOver = "showOver";
    private const string ATD_HideOver = "hideOver";

    private readonly Animator _animator;
    private string? _awaited;
    private Action? _then;

    public Transition(SceneObject animated)
    {
        _animator = animated.Get<Animator>()
            ?? throw new ArgumentException($"'{animated.Path}' has no animator.", nameof(animated));
        animated.GetOrAdd<AnimEventTrigger>().AddAnimEvent(OnAnimEvent);
    }

    public bool IsPlaying => _awaited is not null;

    /// <summary>Plays "show". A transition that is still under way is cut off, and its callback dropped.</summary>
    public void Show(Action? then = null) => Play(AnimName_Show, ATD_ShowOver, then);

    /// <summary>Plays "hide". A transition that is still under way is cut off, and its callback dropped.</summary>
    public void Hide(Action? then = null) => Play(AnimName_Hide, ATD_HideOver, then);

    /// <summary>Drops the callback of the transition under way.</summary>
    public void Cancel() => (_awaited, _then) = (null, null);

    private void Play(int trigger, string endEvent, Action? then)
    {
        (_awaited, _then) = (endEvent, then);
        _animator.SetTrigger(trigger);
    }

    private void OnAnimEvent(string name)
    {
        if (name != _awaited)
            return;
        var then = _then;
        (_awaited, _then) = (null, null);
        then?.Invoke();
    }
}
