using System.Diagnostics.CodeAnalysis;

namespace com.framework.asset;

/// <summary>
/// Keeps instances of prefabs that their users gave back, switched off and with their bundles loaded, so that the next
/// request is answered at once. An instance that nobody takes within the cache time is destroyed.
/// </summary>
public sealed class GameObjectPool(string name, int capacity, int maxCapacity, float cacheTime)
{
    private const float SweepInterval = 1;

    private static readonly List<GameObjectPool> _gameObjectPools = new(8);

    private readonly ObjectPool<CacheNode> _nodePool = new(16, onRelease: node => node.Reset());
    private readonly Dictionary<uint, Queue<CacheNode>> _caches = new(8);
    private readonly SceneObject _root = new(name) { KeepAcrossScenes = true };
    private float _lastUpdateTime;

    /// <summary>The pool that everybody uses; null until the asset manager is initialised.</summary>
    public static GameObjectPool? defaultPool { get; private set; }

    public static void Initialize() => defaultPool = AddPool("defaultPool", capacity: 8, maxCapacity: 8, cacheTime: 60);

    /// <summary>Empties every pool for good.</summary>
    public static void UnInitialize()
    {
        for (int i = _gameObjectPools.Count - 1; i >= 0; i--)
        {
            _gameObjectPools[i].Expire(float.PositiveInfinity);
            _gameObjectPools[i]._root.DestroyImmediate();
        }
    }

    /// <param name="maxCapacity">The most instances kept of one prefab.</param>
    /// <param name="cacheTime">How long an instance is kept, in seconds of real time.</param>
    public static GameObjectPool AddPool(string name, int capacity, int maxCapacity, float cacheTime)
    {
        var pool = new GameObjectPool(name, capacity, maxCapacity, cacheTime);
        _gameObjectPools.Add(pool);
        return pool;
    }

    public static void RemovePool(GameObjectPool? pool) => _gameObjectPools.Remove(pool!);

    /// <summary>Takes over a live instance, and the caller's reference on the handle that it was made from.</summary>
    public void Add(IAsset asset, SceneObject gameObject)
    {
        if (!_caches.TryGetValue(asset.hash, out var queue))
            _caches[asset.hash] = queue = new Queue<CacheNode>(capacity);

        gameObject.SetActive(false);
        if (queue.Count >= maxCapacity || _root.IsDestroyed)
        {
            Discard(asset, gameObject);
            return;
        }

        var node = _nodePool.Require();
        node.Init(asset, gameObject, (float)Clock.RealTime + cacheTime);
        queue.Enqueue(node);
        gameObject.SetParent(_root);
    }

    /// <summary>Takes the oldest instance of a key, switched on, with the reference on its handle.</summary>
    public bool TryGet(uint hash, [NotNullWhen(true)] out IAsset? asset, [NotNullWhen(true)] out SceneObject? gameObject)
    {
        (asset, gameObject) = (null, null);
        if (!_caches.TryGetValue(hash, out var queue) || queue.Count == 0)
            return false;

        var (holder, instance) = Take(queue);
        if (instance.IsDestroyed)
        {
            CLogger.Log(ELoggerLevel.Error, "object is been destroy？");
            holder.Release();
            return false;
        }

        // Left under the root, an instance that its new user does not move would die with the pool.
        instance.SetParent(null);
        instance.SetActive(true);
        (asset, gameObject) = (holder, instance);
        return true;
    }

    internal static void Sweep(float deltaTime)
    {
        for (int i = _gameObjectPools.Count - 1; i >= 0; i--)
        {
            var pool = _gameObjectPools[i];
            pool._lastUpdateTime += deltaTime;
            if (pool._lastUpdateTime > SweepInterval)
            {
                pool._lastUpdateTime -= SweepInterval;
                pool.Expire((float)Clock.RealTime);
            }
        }
    }

    private static void Discard(IAsset asset, SceneObject gameObject)
    {
        gameObject.Destroy();
        asset.Release();
    }

    private void Expire(float now)
    {
        foreach (var queue in _caches.Values)
        {
            while (queue.TryPeek(out var oldest) && oldest.cacheEndTime < now)
            {
                var (holder, instance) = Take(queue);
                Discard(holder, instance);
            }
        }
    }

    private (IAsset, SceneObject) Take(Queue<CacheNode> queue)
    {
        var node = queue.Dequeue();
        var contents = (node.asset!, node.gameObject!);
        _nodePool.Release(node);
        return contents;
    }

    private sealed class CacheNode
    {
        public float cacheEndTime;
        public IAsset? asset;
        public SceneObject? gameObject;

        public void Init(IAsset? asset, SceneObject? gameObject, float endTime) =>
            (this.asset, this.gameObject, cacheEndTime) = (asset, gameObject, endTime);

        public void Reset() => Init(null, null, 0);
    }
}
