/*
 * Starts one asynchronous load per table and parses each file in that load's callback. The
 * coroutine waits frame by frame until every callback has counted itself off, then hands back the
 * loaders and fills in the localised texts. Only after that does it set IsInitialized, which stays
 * false when a required table failed.
 */
using System.Collections;

/// <summary>Loads the design tables at start-up and keeps their texts in the current language.</summary>
public sealed partial class ConfigManager : MonoSingleton<ConfigManager>, IManager
{
    public bool IsInitialized { get; private set; }

    public bool isInitialized => IsInitialized;

    /// <summary>Requests every table at once. One that the game needs and cannot have ends the start-up.</summary>
    public void Initialize() => StartRoutine(CoInitialize());

    public void UnInitialize()
    {
        // Lowered first, so the manager no longer reports itself ready while its tables are being
        // emptied.
        IsInitialized = false;
        foreach (var config in Tables)
            config.UnInitialize();
    }

    public void RefreshLocalization()
    {
        foreach (var config in Tables)
            config.RefreshLocalization();
    }

    private IEnumerator CoInitialize()
    {
        var loaders = new Stack<IAssetLoader>();
        int allConfigCount = Tables.Count;
        bool isComplete = true;
        foreach (var config in Tables)
        {
            var loader = AssetLoaderPool.RequireLoader<AssetLoader>();
            loaders.Push(loader);
            loader.LoadAsync(config.configPath, asset =>
            {
                allConfigCount--;
                // The &= operator evaluates Parse even after an earlier failure, so every bad
                // required file gets reported, not just the first.
                isComplete &= Parse(config, asset);
            });
        }

        while (allConfigCount > 0)
            yield return null;

        while (loaders.TryPop(out var loader))
            AssetLoaderPool.ReleaseLoader(ref loader);

        // Has to follow the parsing, since it overwrites texts in rows that must already exist.
        RefreshLocalization();
        IsInitialized = isComplete;
    }

    private static bool Parse(IBaseConfig config, IAsset? asset)
    {
        try
        {
            // A null asset and a null resource both end in this exception, so a missing file takes
            // the same way out as other data errors.
            var file = asset?.GetAsset<BytesResource>() ?? throw new FileNotFoundException("The file is missing.");
            using var reader = new BinaryReader(new MemoryStream(file.Bytes, writable: false));
            config.Initialize(reader);
            return true;
        }
        catch (Exception error) when (error.IsDataError())
        {
            // Nothing reads these three.
            if (config is FontConfig or ResGroupConfig or ResPathConfig)
                return true;

            StartupFailure.ReportFile(config.configPath, error.Message);
            return false;
        }
    }
}
