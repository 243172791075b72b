namespace com.framework.ui;

/// <summary>The logic of a part of a screen: a list row, a chip, a box. Its controls are in <see cref="view"/>.</summary>
public abstract class BaseUIComponent
{
    public virtual UIViewBase? view => null;

    /// <summary>Whether there is a view to show or hide.</summary>
    internal virtual bool hasView => view is { isLoaded: true };

    /// <summary>Gives an object inside a loaded layout a logic class of its own.</summary>
    public static T CreateInstance<T>(SceneObject trans) where T : BaseUIComponent, new()
    {
        var component = new T();
        component.SetView(trans);
        component.OnAwake();
        return component;
    }

    public virtual void CreateView() { }

    /// <summary>Runs once, when the view exists: wire buttons and listeners here.</summary>
    public virtual void OnAwake() { }

    public virtual void OnDestroy() { }

    public virtual void OnEnter() { }

    public virtual void OnExit() { }

    public virtual void SetView(SceneObject gameObject) { }

    /// <summary>Activates the view and enters it; one that is showing already is entered again only when forced.</summary>
    public virtual void Show(bool forceShow = false)
    {
        if (!hasView || (view!.gameObject.ActiveSelf && !forceShow))
            return;
        view.gameObject.SetActive(true);
        OnEnter();
    }

    public virtual void Hide()
    {
        if (!hasView || !view!.gameObject.ActiveSelf)
            return;
        view.gameObject.SetActive(false);
        OnExit();
    }

    public void Dispose()
    {
        OnExit();
        OnDestroy();
        view?.Destroy();
    }
}

/// <summary>A part of a screen whose controls are bound by <typeparamref name="TView"/>.</summary>
public abstract class BaseUIComponent<TView> : BaseUIComponent where TView : UIViewBase, new()
{
    private TView _view = null!;

    public sealed override TView view => _view;

    /// <summary>For parts that load their own layout; <see cref="BaseUIComponent.OnAwake"/> runs when it has arrived.</summary>
    public override void CreateView() => UIViewBase.CreateInstance(out _view, OnAwake);

    public override void SetView(SceneObject gameObject) => _view = UIViewBase.CreateInstance<TView>(gameObject);
}
