using System.Collections;

namespace OddsAndEnds.Screens;

/// <summary>Holds the sprite atlases that several screens take small pictures from.</summary>
public sealed class AtlasManager : Singleton<AtlasManager>, IManager
{
    private readonly Dictionary<string, IAssetLoader> _loaders = [];
    private Routine? _waiting;

    public bool isInitialized { get; private set; }

    public void Initialize()
    {
        CLogger.Log("TestBuild...StartLoadAtlas");
        LoadAtlas(AtlasNameDefine.OrderHead, null);
        LoadAtlas(AtlasNameDefine.TutorialHead, null);
        LoadAtlas(AtlasNameDefine.TalentIcon, null);
        _waiting = MonoHelper.Instance.StartCustomCoroutine(WaitForLoads());
    }

    public void UnInitialize()
    {
        _waiting?.Stop();
        foreach (var atlasName in _loaders.Keys.ToArray())
            ReleaseAtlas(atlasName);
        isInitialized = false;
    }

    /// <summary>Loads an atlas. For one that is held already nothing happens, and the callback never runs.</summary>
    public void LoadAtlas(string atlasName, Action? onLoadOver)
    {
        if (_loaders.ContainsKey(atlasName))
            return;
        var loader = _loaders[atlasName] = AssetLoaderPool.RequireLoader<AssetLoader>();
        loader.LoadAsync(AssetPathDefine.GetAtlasPath(atlasName), _ => onLoadOver?.Invoke());
    }

    public void ReleaseAtlas(string atlasName)
    {
        if (_loaders.Remove(atlasName, out var loader))
            AssetLoaderPool.ReleaseLoader(ref loader);
    }

    /// <summary>The sprite, or null when the atlas has not loaded or lacks it.</summary>
    public Sprite? GetSprite(string atlas, string spriteName) =>
        _loaders.GetValueOrDefault(atlas)?.asset?.GetAsset<SpriteAtlas>()?.GetSprite(spriteName);

    private IEnumerator WaitForLoads()
    {
        while (_loaders.Values.Any(loader => loader.keepWaiting))
            yield return null;
        isInitialized = true;
    }
}
