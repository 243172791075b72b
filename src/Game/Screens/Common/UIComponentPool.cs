namespace OddsAndEnds.Screens;

/// <summary>Reusable items of one layout, for lists of varying length. <see cref="ItemList{T}"/> wraps one.</summary>
public sealed class UIComponentPool<T> where T : BaseUIComponent, new()
{
    private readonly Stack<T> _pool = new();
    private Prefab? _prefab;
    private IAssetLoader? _loader;
    private bool _isLoading;

    public bool isReady => _prefab is not null;

    /// <summary>Loads the item layout. <paramref name="onInitOver"/> runs when the load has ended, well or badly.</summary>
    public void Init(string name, Action? onInitOver)
    {
        if (_isLoading)
            return;
        _isLoading = true;
        _prefab = null;
        AssetLoaderPool.ReleaseIfHeld(ref _loader);

        _loader = AssetLoaderPool.RequireLoader<AssetLoader>();
        _loader.LoadAsync(AssetPathDefine.GetUIPath(name), asset =>
        {
            _isLoading = false;
            _prefab = asset.GetAsset<Prefab>();
            if (_prefab is null)
                CLogger.Log(ELoggerLevel.Error, "加载ActorItem预制体失败");
            onInitOver?.Invoke();
        });
    }

    /// <summary>An item that is entered and showing, for the caller to place; null until <see cref="isReady"/>.</summary>
    public T? Require()
    {
        if (_prefab is null)
            return null;

        if (_pool.TryPop(out var item))
        {
            item.OnEnter();
            item.view!.gameObject.SetActive(true);
            return item;
        }

        item = BaseUIComponent.CreateInstance<T>(_prefab.Instantiate());
        item.OnEnter();
        return item;
    }

    /// <summary>Takes an item back. Its object stays, switched off, under its parent.</summary>
    public void Return(T? element)
    {
        if (element is null)
            return;
        element.OnExit();
        element.view!.gameObject.SetActive(false);
        _pool.Push(element);
    }

    /// <summary>Gives the layout back and destroys the idle items; those that are handed out are not touched.</summary>
    public void Dispose()
    {
        AssetLoaderPool.ReleaseIfHeld(ref _loader);
        while (_pool.TryPop(out var item))
            item.OnDestroy();
    }
}
