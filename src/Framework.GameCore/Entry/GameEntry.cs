/*
 * Brings the game up in two waits: Awake starts a routine that polls the asset manager until it is
 * initialised, then an asynchronous load hands the entry object to OnHotEntryLoaded. The loader
 * and the object are kept in two fields, which ReleaseGame empties. RestartGame runs the same
 * routine again after that release, and OnDestroy releases them before it shuts the asset manager
 * down.
 */
using System.Collections;

namespace com.core;

/// <summary>Starts the process: brings up the asset manager, then loads the game's own entry object and keeps it alive.</summary>
public sealed class GameEntry : Behaviour
{
    /// <summary>The first scene, which holds the one instance.</summary>
    public const string SceneName = "BootScene";

    public const string HotEntryPath = "buildres/prefab/HotGameEntry.prefab";

    private const int TargetFrameRate = 60;

    private IAssetLoader? _hotEntryLoader;
    private SceneObject? _hotEntry;

    [CustomLabel("Load assets from bundles")]
    public bool useBundle { get; set; } = true;

    /// <summary>Destroys the game's entry object and starts a new one.</summary>
    public void RestartGame()
    {
        // A start-up still waiting for the asset manager must end here, or it would go on to
        // StartGame beside the new one.
        StopAllRoutines();
        ReleaseGame();
        StartRoutine(InitDefaultManagers());
    }

    protected override void Awake()
    {
        Application.TargetFrameRate = TargetFrameRate;
        Owner.KeepAcrossScenes = true;
        StartRoutine(InitDefaultManagers());
    }

    protected override void OnDestroy()
    {
        ReleaseGame();
        AssetManager.Instance.UnInitialize();
    }

    private IEnumerator InitDefaultManagers()
    {
        yield return InitAssetMgr();
        StartGame();
    }

    private IEnumerator InitAssetMgr()
    {
        var assets = AssetManager.Instance;
        assets.SetUseBundle(useBundle);
        assets.Initialize();
        while (!assets.isInitialized)
            yield return null;
    }

    private void StartGame()
    {
        CLogger.Log("StartGame....:");
        _hotEntryLoader = AssetLoaderPool.RequireLoader<GameObjectLoader>();
        _hotEntryLoader.LoadAsync(HotEntryPath, OnHotEntryLoaded, GameObjectPool.defaultPool);
    }

    private void OnHotEntryLoaded(SceneObject? entry)
    {
        if (SceneObjectUtil.CheckIsNull(entry))
        {
            StartupFailure.ReportFile(HotEntryPath);
            return;
        }

        _hotEntry = entry;
        entry.SetParent(Owner, keepWorldPosition: true);
    }

    /// <summary>
    /// Works at any stage: before the load has finished there is no object to destroy, only a
    /// loader to give back.
    /// </summary>
    private void ReleaseGame()
    {
        _hotEntry?.DestroyImmediate();
        _hotEntry = null;
        AssetLoaderPool.ReleaseIfHeld(ref _hotEntryLoader);
    }
}
