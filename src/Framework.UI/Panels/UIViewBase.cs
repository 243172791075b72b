namespace com.framework.ui;

/// <summary>Base of the generated view bindings: loads or takes over one layout instance and finds its controls.</summary>
public abstract class UIViewBase
{
    public const string uiPath = "buildres/ugui/{0}.prefab";

    private IAssetLoader? _loader;

    /// <summary>The root of the layout instance. Null until <see cref="isLoaded"/>.</summary>
    public SceneObject gameObject { get; private set; } = null!;

    public SceneObject transform => gameObject;

    public bool isLoaded => gameObject is not null;

    /// <summary>The name of the layout.</summary>
    public abstract string resName { get; }

    /// <summary>Makes a binding and starts loading its layout. <paramref name="ui"/> is set before the callback can run.</summary>
    public static void CreateInstance<T>(out T ui, Action? callback) where T : UIViewBase, new()
    {
        ui = new T();
        ui.Load(callback);
    }

    /// <summary>Binds an object that already exists; the binding owns nothing.</summary>
    public static T CreateInstance<T>(SceneObject root) where T : UIViewBase, new()
    {
        var ui = new T();
        ui.InitVar(root);
        return ui;
    }

    public void Load(Action? onLoaded, Action? onFailed = null)
    {
        _loader = AssetLoaderPool.RequireLoader<GameObjectLoader>();
        _loader.LoadAsync(StringHelper.Format(uiPath, resName), OnInstance, GameObjectPool.defaultPool);

        void OnInstance(SceneObject? instance)
        {
            if (instance is null)
            {
                CLogger.Log(ELoggerLevel.Error, "加载UI资源失败" + resName);
                onFailed?.Invoke();
                return;
            }
            InitVar(instance);
            onLoaded?.Invoke();
        }
    }

    /// <summary>Gives a loaded instance back to the object pool. The controls must not be used afterwards.</summary>
    public void Destroy()
    {
        OnDestroy();
        AssetLoaderPool.ReleaseIfHeld(ref _loader);
    }

    protected virtual void InitVar(SceneObject root) => gameObject = root;

    protected virtual void OnDestroy() { }

    protected SceneObject FindNode(string path) =>
        gameObject.Find(path) ?? throw new InvalidOperationException($"'{gameObject.Path}' lacks {resName}'s '{path}'.");

    protected T Find<T>(string path) where T : class =>
        FindNode(path).Get<T>() ?? throw new InvalidOperationException($"{resName}'s '{path}' is no {typeof(T).Name}.");
}
