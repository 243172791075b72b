namespace com.framework.asset;

// A bundle that nobody references leaves the loaded table in the next pass, but its raw bundle stays in a grace cache for
// up to a few seconds, so that a screen that is closed and opened again is not read twice.
public sealed partial class AssetManager
{
    private readonly Dictionary<uint, AssetBundleInfo> _loadedBundles = new(16);
    private readonly Dictionary<uint, Bundle> _unloadBundles = new(16);
    private readonly Queue<AssetBundleInfo> _unloadAssetBundleInfos = new(16);

    internal void AddAssetBundleInfoToUnloadList(AssetBundleInfo? info)
    {
        if (info == null)
            CLogger.Log(ELoggerLevel.Error, "add a null assetinfo to unload??");
        else if (!_unloadAssetBundleInfos.Contains(info))
            _unloadAssetBundleInfos.Enqueue(info);
    }

    internal void AddAssetBundleToUnloadList(uint hash, Bundle rawBundle) => _unloadBundles.Add(hash, rawBundle);

    /// <summary>Forgets a loaded bundle and gives back its references on its dependencies.</summary>
    internal void Unload(uint hash)
    {
        if (!isInitialized || !_loadedBundles.Remove(hash) || _manifest?.GetValueOrDefault(hash) is not { } record)
            return;

        for (int i = record.dependencies.Length - 1; i >= 0; i--)
        {
            if (_loadedBundles.TryGetValue(record.dependencies[i], out var dependency))
                dependency.Release();
            else
                CLogger.Log(ELoggerLevel.Error, "asset dependence release fail,is removed？？");
        }
    }

    private void UnloadAssetBundleInfos()
    {
        for (int left = _unloadAssetBundleInfos.Count; left > 0; left--)
        {
            var info = _unloadAssetBundleInfos.Dequeue();
            if (info.isValid)
                continue; // It found a new user while it waited.

            // One left over from before an UnInitialize must not take its successor with it.
            if (_loadedBundles.GetValueOrDefault(info.hash) == info)
                info.RealUnload();
            info.Reset();
            _assetBundleInfoPool.Release(info);
        }
    }

    private void ClearUnloadAssetBundles()
    {
        foreach (var rawBundle in _unloadBundles.Values)
            rawBundle.Unload();
        _unloadBundles.Clear();
    }
}
