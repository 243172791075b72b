using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace com.framework.asset;

/// <summary>
/// Finds assets by resource path through the manifest, loads their bundles under a per-frame scheduler and unloads them
/// some time after their last user has gone. Everything else reaches it through the loaders of <see cref="AssetLoaderPool"/>.
/// </summary>
public sealed partial class AssetManager : MonoSingleton<AssetManager>, IManager
{
    private readonly Asset _errorAsset = new();
    private readonly ObjectPool<Asset> _assetsPool = new(32);
    private readonly ObjectPool<AssetBundleInfo> _assetBundleInfoPool = new(32);
    private readonly HashSet<BundleRequest> _bundleCreateRequests = [];
    private readonly List<BundleRequest> _invalidCreateRequests = new(16);

    [SuppressMessage("Style", "IDE0052", Justification = "Only recorded: bundles are the one source of assets.")]
    private bool _useBundle;

    public bool isInitialized { get; private set; }

    /// <summary>Always true, whatever <see cref="SetUseBundle"/> was told: bundles are the only source of assets.</summary>
    public bool useBundle => true;

    public void SetUseBundle(bool use) => _useBundle = use;

    public void Initialize()
    {
        GameObjectPool.Initialize();
        Initialize(null);
    }

    /// <param name="updateList">The overrides of the manifest; null reads them from the player's folder.</param>
    public void Initialize(AssetUpdateList? updateList)
    {
        _errorAsset.Init("<error>", "", null, null, "not exist", null);
        StartRoutine(CoInitialize(updateList));
    }

    public void UnInitialize()
    {
        foreach (var bundle in _loadedBundles.Values)
            bundle.UnloadBundle();
        _loadedBundles.Clear();
        ClearUnloadAssetBundles();

        _loadingTasks.Clear();
        _finishedTasks.Clear();
        _autoReleaseAssetPool.Clear();
        _loadingBundles.Clear();
        StopCoroutines();
        _invalidCreateRequests.AddRange(_bundleCreateRequests);
        _bundleCreateRequests.Clear();

        DefaultAsset.OnRelease();
        GameObjectPool.UnInitialize();
        isInitialized = false;
    }

    /// <summary>Lists the loaded bundles with their reference counts and sizes.</summary>
    public override string ToString()
    {
        var text = new StringBuilder().AppendLine("[AssetManager]").AppendLine("\tLoaded");
        foreach (var (hash, bundle) in _loadedBundles)
        {
            string name = _allPathHash.FirstOrDefault(pair => pair.Value == hash).Key ?? hash.ToString();
            text.Append($"\t\t[{name}] | 引用计数 : {bundle.referenceCount} | 内存大小 : {bundle.runtimeMemorySize}");
        }

        return text.ToString();
    }

    /// <summary>Lists every path that has been asked for, with its hash.</summary>
    public string DumpConvertPaths()
    {
        var text = new StringBuilder().AppendLine("[ResourceManager]");
        foreach (var (path, hash) in _allPathHash)
            text.AppendLine($"{hash}\t\t{path}");
        return text.ToString();
    }

    protected override void OnDestroy() => UnInitialize();

    private IEnumerator CoInitialize(AssetUpdateList? updateList)
    {
        while (_invalidCreateRequests.Count > 0)
        {
            DiscardFinishedRequests();
            yield return null;
        }

        isInitialized = InitializeAssetInfos(updateList);
    }

    private void DiscardFinishedRequests()
    {
        for (int i = _invalidCreateRequests.Count - 1; i >= 0; i--)
        {
            var request = _invalidCreateRequests[i];
            if (!request.IsOver)
                continue;

            _invalidCreateRequests.RemoveAt(i);
            if (request.bundle is { } bundle)
            {
                CLogger.Log("Unload asset Bundle..11..{0}", bundle.Name);
                bundle.Unload();
            }
        }
    }
}
