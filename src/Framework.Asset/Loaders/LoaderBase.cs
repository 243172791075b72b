/*
 * Runs the life of a loader from request to release. The public overloads funnel into LoadAsset or
 * LoadInstance, whose subclass versions call Request; the manager answers through OnAssetLoaded,
 * which takes a reference, stores the handle and lets the subclass deliver it. Two flags,
 * _isLoaded and isReleased, tell whether the answer has come and whether the user has let go, and
 * these can happen in either order.
 */
using System.Collections.Concurrent;

namespace com.framework.asset;

/// <summary>What both kinds of loader share. A routine that yields a loader resumes once its load is answered.</summary>
public abstract class LoaderBase : Wait, IAssetLoader
{
    private protected const string LeakMessage = "[~IAssetLoader] the loader is not release by pool, stack info = {0}";

    /// <summary>
    /// Fetched at construction because Leaks creates its queue on first read without a lock; the
    /// finaliser thread then only has to enqueue.
    /// </summary>
    private readonly ConcurrentQueue<LoaderBase> _leaks = AssetLoaderPool.Leaks;
    private bool _isLoaded;

    // Finalisers run on a thread of their own, so the main thread is left to deal with the leak.
    ~LoaderBase()
    {
        // Loaders released to the pool are skipped. Enqueuing makes the object reachable again, so
        // OnLeaked can still use its fields.
        if (!isReleased)
            _leaks.Enqueue(this);
    }

    /// <summary>
    /// Also true before anything was requested, so a loader released unused is not pooled but left
    /// to the garbage collector.
    /// </summary>
    public bool keepWaiting => !_isLoaded;

    public override bool IsOver => _isLoaded;

    public string info { get; set; } = "";

    public bool isReleased { get; private set; }

    public IAsset? asset { get; private protected set; }

    public void LoadSync(string path) => LoadSync(path, "");

    public void LoadSync(string path, string name) => LoadAsset(path, name, async: false, null);

    public void LoadAsync(string path) => LoadAsync(path, "");

    public void LoadAsync(string path, string name) => LoadAsset(path, name, async: true, null);

    public void LoadSync(string path, Action<IAsset>? callback) => LoadSync(path, "", callback);

    public void LoadSync(string path, string name, Action<IAsset>? callback) => LoadAsset(path, name, async: false, callback);

    public void LoadAsync(string path, Action<IAsset>? callback) => LoadAsync(path, "", callback);

    public void LoadAsync(string path, string name, Action<IAsset>? callback) => LoadAsset(path, name, async: true, callback);

    public void LoadSync(string path, Action<SceneObject?>? callback, GameObjectPool? pool) => LoadSync(path, "", callback, pool);

    public void LoadSync(string path, string name, Action<SceneObject?>? callback, GameObjectPool? pool) =>
        LoadInstance(path, name, async: false, callback, pool);

    public void LoadAsync(string path, Action<SceneObject?>? callback, GameObjectPool? pool) => LoadAsync(path, "", callback, pool);

    public void LoadAsync(string path, string name, Action<SceneObject?>? callback, GameObjectPool? pool) =>
        LoadInstance(path, name, async: true, callback, pool);

    /// <summary>
    /// Needed only for a reused loader; a new one starts with both flags false.
    /// </summary>
    public virtual void OnRequire() => _isLoaded = isReleased = false;

    public virtual void OnRelease()
    {
        isReleased = true;
        ReleaseAsset();
    }

    internal abstract void OnLeaked();

    private protected abstract void LoadAsset(string path, string name, bool async, Action<IAsset>? callback);

    private protected abstract void LoadInstance(
        string path, string name, bool async, Action<SceneObject?>? callback, GameObjectPool? pool);

    private protected abstract void Deliver(IAsset holder);

    /// <summary>Gives back whatever the loader holds.</summary>
    private protected virtual void ReleaseAsset()
    {
        asset?.Release();
        asset = null;
    }

    /// <summary>
    /// The callback may run before this returns, so a subclass must have its own fields set by
    /// then.
    /// </summary>
    private protected void Request(string path, string name, bool async) =>
        AssetManager.Instance.Load(path, name, async, OnAssetLoaded);

    /// <summary>Ends the load with a handle whose reference is now this loader's.</summary>
    private protected void Keep(IAsset holder)
    {
        _isLoaded = true;
        asset = holder;
    }

    private void OnAssetLoaded(Asset holder)
    {
        // The pool held this loader back while its answer was pending. Had it been queued at once,
        // its next user could have received the answer to the old request. No reference was taken
        // on the handle, so none is given back.
        if (isReleased)
        {
            _isLoaded = true;
            AssetLoaderPool.ReleaseWaitingLoader(this);
            return;
        }

        // The reference comes first and delivery last, because the callback may release this
        // loader, which gives the reference back.
        holder.Retain();
        Keep(holder);
        Deliver(holder);
    }
}
