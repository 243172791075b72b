using System.Collections;

namespace OddsAndEnds.Engine;

/// <summary>
/// Code attached to a <see cref="SceneObject"/>. It wakes when its object is first active, and gets frame callbacks while
/// it is enabled on an active object. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class Behaviour
{
    private bool _isAwake;
    private bool _hasStarted;
    private bool _isRetiring;

    public SceneObject Owner { get; private set; } = null!;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the behaviour is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                RefreshLifecycle();
        }
    } = true;

    internal bool IsScheduled { get; set; }
    internal List<Routine>? Routines { get; set; }

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait, then resumes it once a frame. It may yield null (one frame),
    /// a <see cref="Wait"/> or another enumerator to run to its end. It stops when the object is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    /// <summary>Takes this behaviour off its object at once.</summary>
    public void Destroy()
    {
        Retire();
        Owner.Remove(this);
    }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, before the first frame callback.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on behaviours that have woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Called on every woken behaviour before the first one is destroyed.</summary>
    protected virtual void OnApplicationQuit() { }

    internal void Attach(SceneObject owner) => Owner = owner;

    internal void RefreshLifecycle()
    {
        if (!Owner.ActiveInHierarchy)
            StopAllRoutines();
        else if (!_isAwake && !_isRetiring)
            Wake();

        var shouldRun = Enabled && Owner.ActiveInHierarchy && !_isRetiring;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        SceneObject.NoteVisibleChange();
        if (shouldRun)
            Scheduler.Add(this);
        Call(shouldRun ? Callback.OnEnable : Callback.OnDisable);
    }

    internal void EnsureStarted()
    {
        if (_hasStarted || !IsRunning)
            return;
        _hasStarted = true;
        Call(Callback.Start);
    }

    internal void Retire()
    {
        if (_isRetiring)
            return;
        _isRetiring = true;
        RefreshLifecycle();
        Call(Callback.OnDestroy);
        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void Call(Callback callback)
    {
        if (!_isAwake)
            return;
        try
        {
            switch (callback)
            {
                case Callback.Awake: Awake(); break;
                case Callback.OnEnable: OnEnable(); break;
                case Callback.Start: Start(); break;
                case Callback.FixedUpdate: FixedUpdate(); break;
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.OnDisable: OnDisable(); break;
                case Callback.OnDestroy: OnDestroy(); break;
                case Callback.OnApplicationQuit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    private void Wake()
    {
        _isAwake = true;
        Call(Callback.Awake);
    }
}

internal enum Callback
{
    Awake,
    OnEnable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    OnDisable,
    OnDestroy,
    OnApplicationQuit,
}
