namespace com.framework.core;

/// <summary>A callback that <see cref="Timer"/> runs at an interval of real time.</summary>
public sealed class TimerTask
{
    public float nextActTime;
    public float deltaTime;

    /// <summary>The runs that are left; negative means without end.</summary>
    public int times = -1;

    /// <summary>The owner, for <see cref="Timer.ClearAll(object)"/>.</summary>
    public object? thisObject;

    public Action? callBack;

    /// <summary>A paused task keeps its rhythm but does not run.</summary>
    public bool isPause;

    public void Pause() => isPause = true;

    public void Resume() => isPause = false;

    public void DoAct()
    {
        nextActTime += deltaTime;
        if (isPause)
            return;

        if (times > 0)
            times--;
        callBack?.Invoke();
    }
}
