namespace com.core;

/// <summary>Holds the texts of one language and answers lookups by group key and id.</summary>
public sealed class LocalizationMgr : Singleton<LocalizationMgr>, IManager
{
    public const string DefaultLanguage = "zh";
    public const string uiLanguageKey = "UI_";
    public const string aiLanguageKey = "AI_";
    public const string OnLanguageChangeEventKey = "OnLanguageChangedOver";

    /// <summary>Each fixed label of the layouts is a group of its own, with this in front of its name.</summary>
    public const string LabelKeyPrefix = "ui.";

    public static readonly string languageFilePath = "buildres/language/localization_{0}.bytes";

    private Dictionary<string, Dictionary<int, string>> configs = [];
    private IAssetLoader? _loader;

    public string curLanguage { get; private set; } = DefaultLanguage;

    public bool isInitialized { get; private set; }

    /// <summary>The language of the texts that are held, which trails <see cref="curLanguage"/> during a read.</summary>
    internal string? shownLanguage { get; private set; }

    public void Initialize() => Initialize(curLanguage);

    /// <summary>Reads a language, or the default one if that fails. Without the default one the game cannot start.</summary>
    public void Initialize(string languageName) => ReadLanguage(
        languageName,
        onRead: () => isInitialized = true,
        onFailed: (path, reason) =>
        {
            if (languageName == DefaultLanguage)
            {
                StartupFailure.ReportFile(path, reason);
                return;
            }

            CLogger.Log(ELoggerLevel.Warning, "[LocalizationMgr] Using {0} in place of {1}. {2}", DefaultLanguage, path, reason);
            Initialize(DefaultLanguage);
        });

    /// <summary>Reads a language, calls <paramref name="onOver"/>, then tells every listener. A failure changes nothing.</summary>
    public void ChangeLanguage(string languageName, Action? onOver, Action? onFailed = null) => ReadLanguage(
        languageName,
        onRead: () =>
        {
            onOver?.Invoke();
            EventCenter.Instance.DispatchListener(OnLanguageChangeEventKey);
        },
        onFailed: (path, reason) =>
        {
            CLogger.Log(ELoggerLevel.Error, "[LocalizationMgr] Could not read {0}. {1}", path, reason);
            curLanguage = shownLanguage ?? DefaultLanguage;
            onFailed?.Invoke();
        });

    public void UnInitialize()
    {
        AssetLoaderPool.ReleaseIfHeld(ref _loader);
        isInitialized = false;
    }

    /// <summary>The text of an id in a group; empty when there is none.</summary>
    public string Get(string key, int id) => configs.GetValueOrDefault(key)?.GetValueOrDefault(id) ?? "";

    public string GetUIStr(int id) => Get(uiLanguageKey, id);

    public string GetAIStr(int id) => Get(aiLanguageKey, id);

    /// <summary>A fixed label, named "Group.key" as in the layouts.</summary>
    public string GetLabel(string name) => Get(LabelKeyPrefix + name, 0);

    private void ReadLanguage(string languageName, Action onRead, Action<string, string?> onFailed)
    {
        curLanguage = languageName;
        string path = StringHelper.Format(languageFilePath, languageName);
        AssetLoaderPool.ReleaseIfHeld(ref _loader);
        if (AssetManager.Instance.isInitialized && !AssetManager.Instance.CheckResExist(path))
        {
            onFailed(path, null);
            return;
        }

        _loader = AssetLoaderPool.RequireLoader<AssetLoader>();
        _loader.LoadAsync(path, asset =>
        {
            if (TryTakeTexts(asset, out string? reason))
                onRead();
            else
                onFailed(path, reason);
        });
    }

    private bool TryTakeTexts(IAsset asset, out string? reason)
    {
        reason = null;
        if (asset.GetAsset<BytesResource>() is not { } file)
            return false;

        try
        {
            configs = LanguageFile.Read(file.Bytes);
        }
        catch (Exception error) when (error.IsDataError())
        {
            reason = error.Message;
            return false;
        }

        shownLanguage = curLanguage;
        Fonts.SetLanguage(curLanguage);
        return true;
    }
}
