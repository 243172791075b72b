namespace com.framework.ui;

/// <summary>The logic of a whole screen. <see cref="UIManager"/> makes, shows and hides it.</summary>
public abstract class BasePanel : BaseUIComponent
{
    // A layout takes a few frames. One that is still missing after this many has failed, and must not hold up the game.
    private const int MostLoadingFrames = 60;

    private Action? _onOver;
    private long _giveUpFrame;
    private bool _isCreated;

    /// <summary>Whether the panel is meant to be showing, also while its layout still loads.</summary>
    public bool activeSelf { get; private set; }

    public Canvas? canvas { get; private set; }

    /// <summary>What the last show or push handed over.</summary>
    public object? data { get; set; }

    public virtual int order => UIOrderDefine.Middle;

    /// <summary>True for a panel that would close itself for want of anything to show. It is not announced as opened.</summary>
    public virtual bool isEmpty => false;

    // A panel that still waits for its item pools has its layout, but must not be entered before it is awake.
    internal sealed override bool hasView => _isCreated;

    // A panel that fades in catches no pointer itself while it is still wholly transparent.
    internal bool isOpening => activeSelf && (_isCreated ? view!.gameObject.Alpha <= 0 : Clock.FrameCount < _giveUpFrame);

    public void Init(Action? onOver)
    {
        _giveUpFrame = Clock.FrameCount + MostLoadingFrames;
        _onOver = onOver;
        CreateView();
    }

    public sealed override void Show(bool forceShow = false)
    {
        activeSelf = true;
        base.Show(forceShow);
    }

    public sealed override void Hide()
    {
        activeSelf = false;
        base.Hide();
    }

    public void Dispose(bool removeFromMgr)
    {
        Dispose();
        if (removeFromMgr)
            UIManager.Instance.OnUIDestroyed(this);
    }

    /// <summary>The language changed while the panel was showing: write again the texts that code set.</summary>
    public virtual void OnLanguageChange() { }

    public virtual void SetLocalEulerAngle(Vector3 angle) => view!.transform.Children[0].Rotation = angle.Z;

    /// <summary>Finishes the creation once the view, and whatever else the panel waits for, has loaded.</summary>
    protected void OnCreateOver()
    {
        var root = view!.gameObject;
        canvas = root.GetOrAdd<Canvas>();
        canvas.SortingOrder = order;
        _onOver?.Invoke();
        OnAwake();

        _isCreated = true;
        root.SetActive(activeSelf);
        if (activeSelf)
            OnEnter();
        else
            OnExit();
    }
}

/// <summary>A screen whose controls are bound by <typeparamref name="TView"/>.</summary>
public abstract class BasePanel<TView> : BasePanel where TView : UIViewBase, new()
{
    private TView _view = null!;

    public sealed override TView view => _view;

    public sealed override void CreateView() => UIViewBase.CreateInstance(out _view, OnViewLoaded);

    /// <summary>Loads what the panel needs before it wakes, such as item pools, and then calls back.</summary>
    protected virtual void Prepare(Action onReady) => onReady();

    private void OnViewLoaded()
    {
        var root = view.gameObject;
        var isReady = false;
        Prepare(() =>
        {
            isReady = true;
            root.SetActive(true);
            OnCreateOver();
        });

        // The empty layout is not shown while the panel waits.
        if (!isReady)
            root.SetActive(false);
    }
}
