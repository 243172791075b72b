namespace com.framework.asset;

/// <summary>
/// Delivers an instance of a prefab, a pooled one if there is any, and hands it back to that pool when it is released.
/// Only the forms that take a pool do anything.
/// </summary>
public class GameObjectLoader : LoaderBase
{
    private Action<SceneObject?>? _onGameObjectLoaded;
    private GameObjectPool? _gameObjectPool;

    /// <summary>The delivered instance; null when the prefab could not be loaded.</summary>
    public SceneObject? gameObject { get; private set; }

    public override void OnRelease()
    {
        _onGameObjectLoaded = null;
        base.OnRelease();
    }

    // The instance may still be on screen, so nothing is given back.
    internal override void OnLeaked() => CLogger.Log(ELoggerLevel.Warning, LeakMessage, info);

    private protected override void LoadAsset(string path, string name, bool async, Action<IAsset>? callback)
    {
    }

    private protected override void LoadInstance(
        string path, string name, bool async, Action<SceneObject?>? callback, GameObjectPool? pool)
    {
        _gameObjectPool = pool;
        _onGameObjectLoaded = callback;
        if (!CheckPoolCache(path, name))
            Request(path, name, async);
    }

    private protected override void Deliver(IAsset holder)
    {
        gameObject = holder.GetAsset<Prefab>()?.Instantiate();
        _onGameObjectLoaded?.Invoke(gameObject);
    }

    private protected override void ReleaseAsset()
    {
        var (instance, pool) = (gameObject, _gameObjectPool);
        gameObject = null;
        _gameObjectPool = null;
        if (pool != null && asset is { } holder && instance is { IsDestroyed: false })
        {
            asset = null; // Its reference passes to the pool.
            pool.Add(holder, instance);
        }
        else
        {
            instance?.Destroy();
            base.ReleaseAsset();
        }
    }

    private bool CheckPoolCache(string? path, string name)
    {
        if (_gameObjectPool == null || !_gameObjectPool.TryGet(AssetUtil.KeyOf(path ?? "", name), out var holder, out var instance))
            return false;

        Keep(holder);
        gameObject = instance;
        _onGameObjectLoaded?.Invoke(instance);
        return true;
    }
}
