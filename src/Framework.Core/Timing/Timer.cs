/*
 * Keeps a list of tasks and, in Update, runs those whose due time has passed. AddTimerTask sets
 * the first due time one interval ahead, and each DoAct moves it on by one more, so a task that
 * fell behind catches up by one run per frame. PauseAllTimer stops the pass, even midway when a
 * callback calls it, and ResumeAllTimer moves the due times on.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.framework.core;

/// <summary>Runs callbacks on real time, each at most once a frame.</summary>
public sealed class Timer : MonoSingleton<Timer>
{
    private readonly List<TimerTask> _timerTask = [];
    private readonly List<TimerTask> _pass = [];
    private bool bPaused;
    private float stopTime;

    private static float Now => (float)Clock.RealTime;

    /// <summary>Runs <paramref name="callback"/> every <paramref name="deltaTime"/> seconds; null without a callback.</summary>
    [return: NotNullIfNotNull(nameof(callback))]
    public TimerTask? AddTimerTask(float deltaTime, Action? callback, int times = -1)
    {
        if (callback == null)
            return null;

        var task = new TimerTask { nextActTime = Now + deltaTime, deltaTime = deltaTime, times = times, callBack = callback };
        _timerTask.Add(task);
        return task;
    }

    public void StopTimer(TimerTask? task) => _timerTask.Remove(task!);

    public void ClearAll() => _timerTask.Clear();

    public void ClearAll(object? thisObject) => _timerTask.RemoveAll(task => task.thisObject?.Equals(thisObject) == true);

    public void PauseAllTimer()
    {
        if (bPaused)
            return;

        stopTime = Now;
        bPaused = true;
    }

    public void ResumeAllTimer()
    {
        if (!bPaused)
            return;

        bPaused = false;
        // Paused at 10 s and resumed at 15 s, a task due at 12 becomes due at 17 and still has 2 s
        // to wait.
        foreach (var task in _timerTask)
            task.nextActTime += Now - stopTime;
    }

    protected override void Update()
    {
        // The pass walks a copy, because callbacks may add and remove tasks.
        _pass.Clear();
        _pass.AddRange(_timerTask);
        for (int i = _pass.Count - 1; i >= 0 && !bPaused; i--)
        {
            var task = _pass[i];
            // A task that an earlier callback of this pass removed is still in the copy, so the
            // live list decides.
            if (task.nextActTime < Now && _timerTask.Contains(task))
            {
                task.DoAct();
                if (task.times == 0)
                    _timerTask.Remove(task);
            }
        }
    }
}
