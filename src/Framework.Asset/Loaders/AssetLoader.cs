/*
 * Passes the handle of a loaded bundle to one callback, leaving the request and the reference
 * count to LoaderBase.
 */
namespace com.framework.asset;

/// <summary>Loads the objects of a bundle and delivers their handle.</summary>
public class AssetLoader : LoaderBase
{
    private Action<IAsset>? _onAssetLoaded;

    public override void OnRelease()
    {
        _onAssetLoaded = null;
        base.OnRelease();
    }

    internal override void OnLeaked()
    {
        CLogger.Log(ELoggerLevel.Error, LeakMessage, info);
        // Gives the reference back but does not pool the loader, whose finaliser has already run
        // and would not report a second leak.
        OnRelease();
    }

    private protected override void LoadAsset(string path, string name, bool async, Action<IAsset>? callback)
    {
        // Stored before the request, because a bad path is answered inside that call.
        _onAssetLoaded = callback;
        Request(path, name, async);
    }

    private protected override void LoadInstance(
        string path, string name, bool async, Action<SceneObject?>? callback, GameObjectPool? pool) =>
        throw new NotImplementedException($"Instances are loaded with a {nameof(GameObjectLoader)}.");

    private protected override void Deliver(IAsset holder) => _onAssetLoaded?.Invoke(holder);
}
