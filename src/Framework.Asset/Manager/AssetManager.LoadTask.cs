namespace com.framework.asset;

public sealed partial class AssetManager
{
    private enum ELoadingState
    {
        None = 0,
        Ready = 1,
        Loading = 2,
        Finished = 3,
    }

    /// <summary>
    /// One load. It holds a reference on each dependency of its bundle: these pass to the bundle if this task is the one
    /// that loads it, and are given back otherwise, so the counts balance however often a bundle is asked for.
    /// </summary>
    private sealed class LoadTask
    {
        public readonly List<Action<Asset>> onLoadedCallbacks = new(4);

        /// <summary>The tasks that wait for this task's bundle as a dependency.</summary>
        public readonly List<LoadTask> dependents = [];

        public readonly List<AssetBundleInfo> heldDependencies = [];

        public ELoadingState state;
        public AssetInfo? assetInfo;
        public string path = "";
        public string assetName = "";
        public bool isDependency;
        public bool isAsync;
        public Asset? asset;
        public int awaitedDependencies;

        /// <summary>True while its dependencies are being requested: meeting it again then means that they form a cycle.</summary>
        public bool isRequesting;

        /// <summary>True from its collection to the end of its delivery, during which no request may reuse it.</summary>
        public bool isDelivering;

        public uint hash => assetInfo?.assetHash ?? 0;

        public bool isIdle => state == ELoadingState.None && !isDelivering;

        public bool isPending => state is ELoadingState.Ready or ELoadingState.Loading;

        public void Reset()
        {
            state = ELoadingState.None;
            path = assetName = "";
            isDependency = isAsync = isDelivering = false;
            asset = null;
            assetInfo = null;
            onLoadedCallbacks.Clear();
        }

        public void AwaitDependency(LoadTask dependency)
        {
            dependency.dependents.Add(this);
            awaitedDependencies++;
        }

        public void HoldDependency(AssetBundleInfo bundle)
        {
            bundle.Retain();
            heldDependencies.Add(bundle);
        }

        /// <summary>Ends the task, giving each dependent a reference on the bundle, which is null after a failure.</summary>
        public void Finish(AssetBundleInfo? bundle)
        {
            foreach (var dependent in dependents)
            {
                dependent.awaitedDependencies--;
                if (bundle != null)
                    dependent.HoldDependency(bundle);
            }

            foreach (var dependency in heldDependencies)
                dependency.Release();
            dependents.Clear();
            heldDependencies.Clear();
            state = ELoadingState.Finished;
        }

        /// <summary>Runs the callbacks. One that throws is not run again; those after it wait for the next call.</summary>
        public void OnLoaded()
        {
            if (asset == null && !isDependency)
            {
                CLogger.Log(ELoggerLevel.Error, "[AssetManager.LoadTask] OnLoaded the asset is null {0} , {1} , {2} , {3}",
                    path, assetName, isDependency, assetInfo?.assetHash);
            }

            while (asset != null && onLoadedCallbacks.Dequeue() is { } callback)
                callback(asset);
        }
    }
}
