namespace com.framework.ui;

/// <summary>Holds one asset loader for as long as its object lives.</summary>
public sealed class LoaderSlot : Behaviour
{
    private IAssetLoader? _loader;

    /// <summary>What the held loader was taken for.</summary>
    public string? Key { get; private set; }

    /// <summary>Gives the held loader back and takes a new one.</summary>
    public IAssetLoader Take<T>(string key) where T : IAssetLoader, new()
    {
        Release();
        Key = key;
        return _loader = AssetLoaderPool.RequireLoader<T>();
    }

    public void Release()
    {
        Key = null;
        AssetLoaderPool.ReleaseIfHeld(ref _loader);
    }

    protected override void OnDestroy() => Release();
}
