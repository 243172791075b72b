/*
 * Runs the loading of bundles and assets once per late frame. A pass drops unreferenced bundles,
 * scans the task list to start ready tasks and collect finished ones, releases the assets
 * delivered earlier, and then runs the callbacks of the collected tasks. A started task lives in
 * CoLoadTask, which waits for its dependencies, obtains the bundle from the loaded table, the
 * grace cache or the disk, and marks the task finished for a later scan. The tables of loaded and
 * kept bundles are shared with the unloading code, so a bundle changes tables as its users come
 * and go.
 */
using System.Collections;

namespace com.framework.asset;

// The late-frame pass, and the routine that each task runs.
public sealed partial class AssetManager
{
    private const int __FRAME_MAX_LOADING_TASK_COUNT__ = 32;
    /// <summary>
    /// Counted on the global frame number, so the stay in the grace cache varies: a bundle that
    /// enters in frame 470 is cleared in 480, one that enters in 481 waits until 720.
    /// </summary>
    private const int FramesBetweenUnloads = 240;

    private readonly List<LoadTask> _finishedTasks = new(16);
    private readonly List<Asset> _autoReleaseAssetPool = new(16);
    /// <summary>
    /// Hashes whose file an asynchronous routine is waiting for; other tasks for the same hash hold
    /// back until the entry goes.
    /// </summary>
    private readonly HashSet<uint> _loadingBundles = [];

    protected override void LateUpdate()
    {
        AssetLoaderPool.CollectLeakedLoaders();
        GameObjectPool.Sweep(Clock.DeltaTime);
        if (isInitialized)
        {
            UnloadAssetBundleInfos();
            ScanTasks();
            // These come from an earlier pass. Releasing them before the new deliveries gives a
            // callback's receiver until the next pass to take its own reference.
            while (_autoReleaseAssetPool.Pop() is { } delivered)
                delivered.Release();
            DeliverFinishedTasks();
        }

        if (Clock.FrameCount % FramesBetweenUnloads == 0)
            ClearUnloadAssetBundles();
    }

    private void ScanTasks()
    {
        int loading = 0;
        // The count is read once, so tasks appended during the scan wait for the next pass.
        for (int i = 0, count = _loadingTasks.Count; i < count && loading < __FRAME_MAX_LOADING_TASK_COUNT__; i++)
        {
            var task = _loadingTasks[i];
            if (task.state == ELoadingState.Ready)
            {
                task.state = ELoadingState.Loading;
                StartRoutine(CoLoadTask(task));
            }
            else if (task is { state: ELoadingState.Loading, awaitedDependencies: 0 })
            {
                // Those that wait for a dependency do not count: they could keep its task from ever starting.
                loading++;
            }

            // Not an else: a task that finishes while it is being started is collected in the same
            // pass.
            if (task.state == ELoadingState.Finished)
            {
                // Leaving Finished keeps a later scan from adding the task a second time if its
                // callback throws and it stays in the list.
                task.state = ELoadingState.None;
                task.isDelivering = true;
                _finishedTasks.Add(task);
            }
        }
    }

    // A task leaves the list only after its last callback, so one that throws costs the others a frame and no more.
    private void DeliverFinishedTasks()
    {
        while (_finishedTasks.Peek() is { } task)
        {
            task.OnLoaded();
            if (!_finishedTasks.Remove(task))
                return; // A callback uninitialised the manager.

            if (task.asset != null)
                _autoReleaseAssetPool.Add(task.asset);
            task.Reset();
        }
    }

    private IEnumerator CoLoadTask(LoadTask task)
    {
        uint hash = task.hash;
        // Once another task has read the same bundle, this one finds it in the loaded table and
        // does not read the file again.
        while (task.awaitedDependencies > 0 || _loadingBundles.Contains(hash))
            yield return null;

        bool hasWaited = false;
        if (_loadedBundles.TryGetValue(hash, out var bundle))
        {
            bundle.Retain();
        }
        else if (task.heldDependencies.Count < task.assetInfo!.dependencies.Length)
        {
            // With three dependencies and only two held, one has failed. The bundle stays null,
            // yet the task still finishes, with an asset that has no content.
            string name = task.isDependency ? task.assetInfo.resPath : task.path;
            CLogger.Log(ELoggerLevel.Error, "[AssetManager] {0} needs a bundle that could not be loaded", name);
        }
        else if (_unloadBundles.Remove(hash, out var kept) && !kept.IsUnloaded)
        {
            // Removal from the grace cache comes first, so the periodic clearing cannot unload a
            // bundle that is in use again.
            bundle = Wrap(task, kept);
        }
        else
        {
            var request = new BundleRequest(task.assetInfo);
            if (task.isAsync)
            {
                _loadingBundles.Add(hash);
                // UnInitialize stops this routine at the yield; the recorded request lets it find
                // the bundle and unload it later.
                _bundleCreateRequests.Add(request);
                yield return request;
                _bundleCreateRequests.Remove(request);
                _loadingBundles.Remove(hash);
                hasWaited = true;
            }

            if (request.bundle != null)
                bundle = Wrap(task, request.bundle);
        }

        if (!task.isDependency)
        {
            // A bundle found in memory still costs an asynchronous request one frame, as a read
            // does.
            if (task.isAsync && !hasWaited)
                yield return null;
            task.asset = TakeAsset(task, bundle);
        }

        task.Finish(bundle);
        // Drops the task's reference, from Retain or Wrap, only after the asset and Finish have
        // used the bundle.
        bundle?.Release();
    }

    /// <summary>Enters a bundle as loaded. Its one reference is the task's; the task's dependencies become its own.</summary>
    private AssetBundleInfo Wrap(LoadTask task, Bundle rawBundle)
    {
        var bundle = _assetBundleInfoPool.Require();
        bundle.Init(task.hash, rawBundle, this);
        _loadedBundles.Add(task.hash, bundle);
        task.heldDependencies.Clear();
        return bundle;
    }

    private Asset TakeAsset(LoadTask task, AssetBundleInfo? bundle)
    {
        var asset = _assetsPool.Require();
        if (bundle == null)
        {
            asset.Init(task.path, task.assetName, null, null, null, OnAssetInvalid);
            return asset;
        }

        if (bundle.isStreamedSceneAssetBundle)
        {
            asset.Init(task.path, null, bundle, null, OnAssetInvalid);
            return asset;
        }

        bool isNamed = !string.IsNullOrWhiteSpace(task.assetName);
        bool isAtlas = !isNamed && task.path.StartsWith("atlas", StringComparison.OrdinalIgnoreCase);
        bool isTexture = task.isAsync && task.path.StartsWith("buildres/textures", StringComparison.Ordinal);
        // An unnamed "Atlas/ui" loads everything, as sprites only if asynchronous; an asynchronous
        // "buildres/textures/a" loads everything even when named; an unnamed "ui/a" loads the main
        // object if its bundle holds a single one.
        if (!isAtlas && !isTexture && (isNamed || bundle.isSingleObject))
        {
            var single = bundle.LoadAsset(isNamed ? task.assetName : Bundle.MainObject);
            asset.Init(task.path, task.assetName, single, bundle, null, OnAssetInvalid);
        }
        else
        {
            var objects = bundle.LoadAllAssets(isAtlas && task.isAsync ? typeof(Sprite) : null);
            asset.Init(task.path, objects, bundle, null, OnAssetInvalid);
        }

        return asset;
    }

    private void OnAssetInvalid(Asset asset)
    {
        asset.Reset();
        _assetsPool.Release(asset);
    }
}
