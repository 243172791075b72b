/*
 * Turns each request into a LoadTask, or joins it to one already under way for the same bundle and
 * object. A new task then requests its bundle's dependencies, which recurses through Load until
 * each is held, awaited or skipped. Tasks live in _loadingTasks and are reused when idle.
 */
namespace com.framework.asset;

// Turning requests into load tasks.
public sealed partial class AssetManager
{
    private readonly List<LoadTask> _loadingTasks = new(16);

    internal void LoadSync(string path, Action<Asset>? onLoaded) => Load(path, "", false, onLoaded);

    internal void LoadSync(string path, string? assetName, Action<Asset>? onLoaded) => Load(path, assetName, false, onLoaded);

    internal void LoadAsync(string path, Action<Asset>? onLoaded) => Load(path, "", true, onLoaded);

    internal void LoadAsync(string path, string? assetName, Action<Asset>? onLoaded) => Load(path, assetName, true, onLoaded);

    /// <summary>
    /// Needs an initialised manager; otherwise nothing is queued and no callback runs. A blank path
    /// is answered at once with the error asset.
    /// </summary>
    internal void Load(string path, string? assetName, bool async, Action<Asset>? onLoaded)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            onLoaded?.Invoke(_errorAsset);
            CLogger.Log(ELoggerLevel.Error, "[AssetManager] Load the path is empty");
        }
        else if (isInitialized)
        {
            Load(path, ConvertPathToHash(path), assetName ?? "", async, isDependency: false, onLoaded);
        }
    }

    /// <summary>The task that will answer the request; null when the manifest has no record for it.</summary>
    private LoadTask? Load(string path, uint hash, string assetName, bool async, bool isDependency, Action<Asset>? onLoaded)
    {
        if (!TryGetAssetInfo(hash, out var assetInfo))
        {
            CLogger.Log(ELoggerLevel.Error, "assetinfo get fail...path:{0}...name:{1}...{2}", path, assetName, hash);
            onLoaded?.Invoke(_errorAsset);
            return null;
        }

        // Requests without a callback, dependencies among them, do not join. A joined task keeps
        // its own async setting.
        if (onLoaded != null && FindTaskToJoin(hash, assetName) is { } joined)
        {
            joined.onLoadedCallbacks.Add(onLoaded);
            return joined;
        }

        var task = TakeIdleTask();
        // Takes the task out of the idle set before the recursion below, which would otherwise be
        // handed the same task.
        task.state = ELoadingState.Ready;
        task.path = path;
        task.assetInfo = assetInfo;
        task.assetName = assetName;
        task.isDependency = isDependency;
        task.isAsync = async;
        if (onLoaded != null)
            task.onLoadedCallbacks.Add(onLoaded);

        task.isRequesting = true;
        for (int i = assetInfo.dependencies.Length - 1; i >= 0; i--)
            RequestDependency(task, assetInfo.dependencies[i]);
        task.isRequesting = false;
        return task;
    }

    private void RequestDependency(LoadTask task, uint hash)
    {
        // A bundle that waits to be unloaded is saved by the new reference.
        if (_loadedBundles.TryGetValue(hash, out var loaded))
        {
            task.HoldDependency(loaded);
            return;
        }

        // Finished tasks do not count: they have already served their dependents, so a newcomer
        // would never be counted down.
        var source = _loadingTasks.FindLast(other => other.isPending && other.hash == hash)
            ?? Load("", hash, "", task.isAsync, isDependency: true, null);
        // Breaks cycles. If A needs B and B needs A, loading A requests B, which finds A still
        // requesting and does not wait; A then awaits B alone. A dependency without a record gives
        // null and is not awaited either.
        if (source is { isRequesting: false })
            task.AwaitDependency(source);
    }

    /// <summary>
    /// Dependency tasks are left out because callbacks run only with an asset, which such a task
    /// may end without.
    /// </summary>
    private LoadTask? FindTaskToJoin(uint hash, string assetName) => _loadingTasks.FindLast(task =>
        task.state != ELoadingState.None && !task.isDependency && task.hash == hash && task.assetName == assetName);

    private LoadTask TakeIdleTask()
    {
        // A task still delivering is not idle, so a load started from a callback cannot overwrite
        // it.
        var task = _loadingTasks.FindLast(static task => task.isIdle);
        if (task == null)
            _loadingTasks.Add(task = new LoadTask());
        return task;
    }
}
