namespace com.framework.ui;

/// <summary>Opens, closes and finds the screens. It keeps one panel of each class, and a stack of the pushed ones.</summary>
public sealed class UIManager : MonoSingleton<UIManager>, IManager
{
    private readonly Dictionary<string, BasePanel> _uiPool = [];
    private readonly Stack<BasePanel> _uiStack = new();

    // The panel that a push is entering right now. It is not on the stack yet, but a pop is meant for it.
    private string? _pushingKey;
    private int isHintAct;
    private SceneObject? _shield;

    public bool isInitialized { get; private set; }
    public bool autoScaler { get; private set; }
    public int solutionWidth { get; private set; } = 1920;
    public int solutionHeight { get; private set; } = 1080;

    /// <summary>Every panel made so far, showing or not.</summary>
    public IReadOnlyCollection<BasePanel> panels => _uiPool.Values;

    /// <summary>The pushed panels, the top one first.</summary>
    public IReadOnlyCollection<BasePanel> stack => _uiStack;

    /// <summary>Whether a panel has been asked for and cannot be seen yet. The pointer reaches nothing meanwhile.</summary>
    internal bool isOpening
    {
        get
        {
            foreach (var panel in _uiPool.Values)
            {
                if (panel.isOpening)
                    return true;
            }
            return false;
        }
    }

    public void Initialize()
    {
        if (!isInitialized)
            EventCenter.Instance.AddListener(LocalizationMgr.OnLanguageChangeEventKey, OnLanguageChange);
        isInitialized = true;
    }

    public void Initialize(bool enableScaler, int solutionWidth, int solutionHeight)
    {
        autoScaler = enableScaler;
        this.solutionWidth = solutionWidth;
        this.solutionHeight = solutionHeight;
        Initialize();
    }

    public void UnInitialize()
    {
        DestroyAll();
        EventCenter.Instance.RemoveListener(LocalizationMgr.OnLanguageChangeEventKey, OnLanguageChange);
        isInitialized = false;
    }

    /// <summary>Shows a panel without touching the stack. The first time, it returns before the layout has loaded.</summary>
    public T Show<T>(object? data = null, bool forceShow = false) where T : BasePanel, new() =>
        ShowUI<T>(data, forceShow);

    /// <summary>Shows a panel in place of the top of the stack, which comes back on <see cref="Pop"/>.</summary>
    public T Push<T>(object? data = null) where T : BasePanel, new()
    {
        if (_uiStack.TryPeek(out var top) && top is T)
            return ShowUI<T>(data, forceShow: true);

        var outerKey = _pushingKey;
        _pushingKey = KeyOf(typeof(T));
        try
        {
            var panel = ShowUI<T>(data, forceShow: true);
            if (_pushingKey is null)
                return panel;

            _pushingKey = null;
            if (_uiStack.TryPeek(out top))
                Hide(top);
            _uiStack.Push(panel);
            return panel;
        }
        finally
        {
            _pushingKey = outerKey;
        }
    }

    /// <summary>Closes the top of the stack and shows the panel below it again.</summary>
    public void Pop()
    {
        if (_pushingKey is { } key)
        {
            _pushingKey = null;
            Hide(_uiPool[key]);
        }
        else if (_uiStack.TryPop(out var closed))
        {
            Hide(closed);
            if (_uiStack.TryPeek(out var top))
                ShowDir(top, top.data, forceShow: true);
        }
    }

    /// <summary>For a panel that closes itself: pops it if a pop would reach it, and otherwise only hides it.</summary>
    public void Close(BasePanel panel)
    {
        var next = _pushingKey is { } key ? _uiPool[key] : _uiStack.FirstOrDefault();
        if (next == panel)
            Pop();
        else
            Hide(panel);
    }

    /// <summary>The panel of that class, hidden or not; null when it was never shown.</summary>
    public T? GetUI<T>() where T : BasePanel => (T?)_uiPool.GetValueOrDefault(KeyOf(typeof(T)));

    public void Hide(BasePanel? ui) => ui?.Hide();

    public void Hide<T>() where T : BasePanel => Hide(GetUI<T>());

    public void HideAll() => HideOther(null);

    public void HideOther(BasePanel? panel)
    {
        foreach (var other in _uiPool.Values.Where(other => other != panel).ToArray())
            Hide(other);
        _uiStack.Clear();
    }

    public void ClearStack()
    {
        if (_uiStack.TryPeek(out var top))
            Hide(top);
        _uiStack.Clear();
    }

    public void DisposeUI<T>() where T : BasePanel => GetUI<T>()?.Dispose(removeFromMgr: true);

    public void OnUIDestroyed<T>(T ui) where T : BasePanel
    {
        _uiPool.Remove(KeyOf(ui.GetType()));
        _uiStack.Clear();
    }

    public void SetHintAct(int nextType) => isHintAct = nextType;

    public int GetHintType() => isHintAct;

    protected override void OnDestroy()
    {
        UnInitialize();
        base.OnDestroy();
    }

    private static string KeyOf(Type panelClass) => panelClass.FullName!;

    private static void ShowDir(BasePanel ui, object? data, bool forceShow)
    {
        ui.data = data;
        ui.Show(forceShow);
        if (ui.hasView)
            Announce(ui);
    }

    private static void Announce(BasePanel panel)
    {
        if (!panel.isEmpty)
            EventCenter.Instance.DispatchListener(UIEventKey.OnUIOpenFirstTime, panel.view!.gameObject.Name);
    }

    private T ShowUI<T>(object? data, bool forceShow) where T : BasePanel, new()
    {
        if (GetUI<T>() is not { } panel)
            return CreatePanel<T>(KeyOf(typeof(T)), data, forceShow);

        ShowDir(panel, data, forceShow);
        return panel;
    }

    private T CreatePanel<T>(string className, object? data, bool forceShow) where T : BasePanel, new()
    {
        _shield ??= InputShield.Create(Owner);
        var panel = new T();
        if (_uiPool.Remove(className))
            CLogger.Log("duplicate create a ui:{0}", className);
        _uiPool.Add(className, panel);
        ShowDir(panel, data, forceShow);
        panel.Init(() => Place(panel));
        return panel;
    }

    private void Place(BasePanel panel)
    {
        // The root's canvas keeps it fitted to the window.
        var root = panel.view!.gameObject;
        root.SetParent(Owner);
        root.Name = root.Name.Replace("(Clone)", "");
        Announce(panel);
    }

    private void OnLanguageChange()
    {
        foreach (var panel in _uiPool.Values.Where(panel => panel is { activeSelf: true, hasView: true }).ToArray())
            panel.OnLanguageChange();
    }

    private void DestroyAll()
    {
        foreach (var panel in _uiPool.Values.ToArray())
            panel.Dispose(removeFromMgr: false);
        _uiPool.Clear();
        _uiStack.Clear();
    }
}
