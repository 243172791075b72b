using System.Collections;

namespace com.framework.core;

/// <summary>Hosts per-frame callbacks, routines and delayed calls for code that is no scene behaviour.</summary>
public sealed class MonoHelper : MonoSingleton<MonoHelper>
{
    private Action? _updateActions;

    public void RegUpdate(Action? act) => _updateActions += act;

    public void UnRegUpdate(Action? act) => _updateActions -= act;

    public Routine StartCustomCoroutine(IEnumerator itor) => StartRoutine(itor);

    public void StopCustomCoroutine(Routine? cor) => cor?.Stop();

    /// <summary>Calls <paramref name="act"/> after <paramref name="time"/> seconds of game time.</summary>
    public Routine Delay(Action? act, float time) => StartRoutine(ItorDelay(act, time));

    protected override void Update() => _updateActions?.Invoke();

    protected override void OnDestroy() => _updateActions = null;

    private static IEnumerator ItorDelay(Action? act, float time)
    {
        yield return Wait.Seconds(time);
        act?.Invoke();
    }
}
