namespace com.framework.asset;

/// <summary>A loaded bundle with a reference count. When nobody references it, it asks the manager to unload it.</summary>
public sealed class AssetBundleInfo : IReferenceCount
{
    private AssetManager? _assetManager;
    private Bundle? _rawBundle;

    public uint hash { get; private set; }

    public bool isStreamedSceneAssetBundle => LiveBundle?.HoldsScenes == true;

    public bool isSingleObject => LiveBundle?.ObjectNames.Count == 1;

    public long runtimeMemorySize => LiveBundle?.MemorySize ?? 0;

    private Bundle? LiveBundle => _rawBundle is { IsUnloaded: false } ? _rawBundle : null;

    public void Init(uint assetHash, Bundle? rawBundle, AssetManager? assetManager)
    {
        hash = assetHash;
        _rawBundle = rawBundle;
        _assetManager = assetManager;
    }

    public override void Reset()
    {
        base.Reset();
        Init(0, null, null);
    }

    public Resource? LoadAsset(string name) => LiveBundle?.Load(name);

    /// <summary>Every object of the bundle, or only those of a type.</summary>
    public Resource[]? LoadAllAssets(Type? type = null) =>
        LiveBundle?.LoadAll<Resource>().Where(resource => type?.IsInstanceOfType(resource) != false).ToArray();

    public ObjectRequest? LoadAssetAsync(string name) =>
        LiveBundle == null ? null : new ObjectRequest(LoadAsset(name) is { } single ? [single] : []);

    public ObjectRequest? LoadAllAssetsAsync(Type? type = null) =>
        LoadAllAssets(type) is { } objects ? new ObjectRequest(objects) : null;

    /// <summary>Adds the bytes of every object to <paramref name="codes"/> under its name.</summary>
    /// <param name="decrypt">May change each object's bytes in place.</param>
    public void LoadScript(ref Dictionary<string, byte[]> codes, Action<byte[]>? decrypt)
    {
        foreach (string name in LiveBundle?.ObjectNames.Reverse() ?? [])
        {
            if (LoadAsset(name) is not BytesResource script)
                continue;

            byte[] bytes = [.. script.Bytes];
            decrypt?.Invoke(bytes);
            codes.Add(name, bytes);
        }
    }

    /// <summary>Unloads the raw bundle with all its objects, whoever still uses them.</summary>
    public void UnloadBundle()
    {
        LiveBundle?.Unload();
        _rawBundle = null;
    }

    /// <summary>Hands the raw bundle to the manager's grace cache and leaves the table of loaded bundles.</summary>
    public void RealUnload()
    {
        if (_rawBundle != null)
            _assetManager?.AddAssetBundleToUnloadList(hash, _rawBundle);
        _rawBundle = null;
        _assetManager?.Unload(hash);
        _assetManager = null;
    }

    protected override void OnInvalid()
    {
        if (_assetManager is { IsDestroyed: false })
            _assetManager.AddAssetBundleInfoToUnloadList(this);
        else
            CLogger.Log(ELoggerLevel.Warning, "assetmanager is released！！");
    }
}
