/*
 * Wraps either one loaded object or an array of them, and answers lookups by type and name. Init
 * takes a reference on the bundle and OnInvalid gives it back before telling the owner through the
 * callback, so the two must stay paired. Reset then clears the handle for its next Init.
 */
namespace com.framework.asset;

/// <summary>A pooled handle on the objects of one load, which keeps their bundle loaded for as long as it is referenced.</summary>
public sealed partial class Asset : IReferenceCount, IAsset
{
    /// <summary>
    /// Lists, because objects of different types may share a name: a texture and a sprite both
    /// called "icon" sit under one key, and the requested type picks between them.
    /// </summary>
    private readonly Dictionary<string, List<Resource>> _assetNameCache = [];
    private string _path = "";
    private string _name = "";
    private Resource? _asset;
    private Resource[]? _assets;
    private AssetBundleInfo? _assetBundle;
    private Action<Asset>? _onInvalid;

    public uint hash { get; private set; }

    /// <summary>Makes this the handle of one object.</summary>
    public void Init(
        string path, string name, Resource? asset, AssetBundleInfo? assetBundle, string? error, Action<Asset>? onInvalid)
    {
        _path = path;
        _name = name;
        _asset = asset;
        _assets = null;
        _assetNameCache.Clear();
        _assetBundle = assetBundle;
        _onInvalid = onInvalid;
        hash = AssetUtil.KeyOf(path, name);
        assetBundle?.Retain();
    }

    /// <summary>Makes this the handle of many objects.</summary>
    public void Init(string path, Resource[]? assets, AssetBundleInfo? assetBundle, string? error, Action<Asset>? onInvalid)
    {
        // Must come before the array is stored, since the other Init sets _assets to null.
        Init(path, "", null, assetBundle, error, onInvalid);
        _assets = assets;
    }

    public override void Reset()
    {
        base.Reset();
        _path = _name = "";
        _asset = null;
        _assets = null;
        _assetNameCache.Clear();
        // Dropped without a Release: OnInvalid is where the reference goes back.
        _assetBundle = null;
        _onInvalid = null;
    }

    /// <summary>
    /// Looks only at the single object, so a handle made from an array misses here. A subclass of T
    /// matches.
    /// </summary>
    public T? GetAsset<T>() where T : Resource
    {
        if (_asset is T { IsDestroyed: false } match)
            return match;

        CLogger.Log(ELoggerLevel.Warning, "[Asset] GetAsset get asset failed {0}.{1}", _path, _name);
        return null;
    }

    public T? GetAsset<T>(string name) where T : Resource => GetAsset(typeof(T), name) as T;

    public Resource? GetAsset(Type type, string name)
    {
        // Here the type must be exactly equal, whereas the array lookup below also accepts
        // subclasses and takes the last match.
        if (_asset is { IsDestroyed: false } && _asset.GetType() == type && _asset.Name == name)
            return _asset;

        InitAssetNameCache();
        if (_assetNameCache.GetValueOrDefault(name)?.FindLast(type.IsInstanceOfType) is { } match)
            return match;

        CLogger.Log(ELoggerLevel.Warning, "[Asset] GetAsset get asset failed {0}--{1}", _path, name);
        return null;
    }

    protected override void OnInvalid()
    {
        _assetBundle?.Release();
        _assetBundle = null;
        _onInvalid?.Invoke(this);
    }

    private void InitAssetNameCache()
    {
        // Built on the first lookup by name; a filled cache counts as up to date until Init or
        // Reset clears it.
        if (_assets == null || _assetNameCache.Count > 0)
            return;

        foreach (var resource in _assets)
        {
            if (!_assetNameCache.TryGetValue(resource.Name, out var namesakes))
                _assetNameCache[resource.Name] = namesakes = [];
            namesakes.Add(resource);
        }
    }
}
