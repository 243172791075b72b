namespace com.framework.asset;

/// <summary>
/// Carries one load, and keeps what it loaded alive until it goes back to <see cref="AssetLoaderPool"/>. The answer comes
/// late in a frame, for the synchronous forms too; only a bad path or a pooled instance is answered inside the call.
/// </summary>
public interface IAssetLoader
{
    bool keepWaiting { get; }

    /// <summary>Free text that is logged if the loader leaks.</summary>
    string info { get; set; }

    bool isReleased { get; }

    IAsset? asset { get; }

    void LoadSync(string path);

    void LoadSync(string path, string name);

    void LoadAsync(string path);

    void LoadAsync(string path, string name);

    void LoadSync(string path, Action<IAsset>? callback);

    void LoadSync(string path, string name, Action<IAsset>? callback);

    void LoadAsync(string path, Action<IAsset>? callback);

    void LoadAsync(string path, string name, Action<IAsset>? callback);

    void LoadSync(string path, Action<SceneObject?>? callback, GameObjectPool? pool);

    void LoadSync(string path, string name, Action<SceneObject?>? callback, GameObjectPool? pool);

    void LoadAsync(string path, Action<SceneObject?>? callback, GameObjectPool? pool);

    void LoadAsync(string path, string name, Action<SceneObject?>? callback, GameObjectPool? pool);

    void OnRequire();

    void OnRelease();
}
