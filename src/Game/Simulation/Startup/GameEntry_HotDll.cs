using System.Collections;

namespace OddsAndEnds.Simulation;

/// <summary>Starts the game's managers in order, then loads the login scene. It shuts them down again in reverse.</summary>
public sealed class GameEntry_HotDll : Behaviour
{
    // Managers report a bad file themselves; this ends any other wait. It counts frames (two minutes' worth), so that
    // a computer put to sleep does not run it out.
    private const int MaxWaitFrames = 7200;

    private readonly List<IManager> _managers = [];

    public static GameEntry_HotDll? Instance { get; private set; }

    public string defaultLanguage { get; set; } = LocalizationMgr.DefaultLanguage;

    private static Preference Preference => StorageData.Instance.preference;

    /// <summary>Loads the stored language, or the default one when none is stored or it has no file.</summary>
    public IEnumerator InitLanguage()
    {
        if (Preference.LanguageType.Length == 0)
            Preference.LanguageType = defaultLanguage;
        CLogger.Log("Init Language :{0}", Preference.LanguageType);

        var localization = Listed(LocalizationMgr.Instance);
        localization.Initialize(Preference.LanguageType);
        yield return WaitFor(localization);
        Preference.LanguageType = localization.curLanguage;
    }

    /// <summary>Applies the stored window size and mode, after making the size fit the screen.</summary>
    public void InitScreen()
    {
        var stored = new Resolution(Preference.ResolutionWidth, Preference.ResolutionHeight);
        bool isStored = stored is { Width: > 0, Height: > 0 };
        var window = isStored ? FitToScreen(stored) : Display.DefaultWindow;
        (Preference.ResolutionWidth, Preference.ResolutionHeight) = window;
        if (isStored && window != stored)
            StorageData.Instance.SavePreferenceData();

        bool fullScreen = Preference.ScreenMode == ScreenMode.FullScreen;
        var (width, height) = fullScreen ? Display.Resolutions[^1] : window;
        Display.SetMode(width, height, fullScreen);
    }

    protected override void Awake()
    {
        Instance = this;
        StartRoutine(InitManagers());
    }

    protected override void OnDestroy()
    {
        for (int i = _managers.Count - 1; i >= 0; i--)
            _managers[i].UnInitialize();
        _managers.Clear();
    }

    private static Resolution FitToScreen(Resolution window)
    {
        var screen = Display.ScreenSize;
        if (screen.Width < window.Width || screen.Height < window.Height)
            window = screen;
        var smallest = Display.SmallestWindow;
        return window.Width < smallest.Width || window.Height < smallest.Height ? smallest : window;
    }

    /// <summary>Waits until the manager is ready. One that fails is never ready, and the application quits meanwhile.</summary>
    private static IEnumerator WaitFor(IManager manager)
    {
        for (int frame = 0; !manager.isInitialized; frame++)
        {
            if (frame == MaxWaitFrames)
                StartupFailure.Report($"{manager.GetType().Name} did not finish loading.");
            yield return null;
        }
    }

    /// <summary>The same with a frame before and after, in which the manager's own callbacks can settle.</summary>
    private static IEnumerator WaitAround(IManager manager)
    {
        yield return null;
        yield return WaitFor(manager);
        yield return null;
    }

    private IEnumerator InitManagers()
    {
        Listed(AudioManager.Instance).Initialize();
        Listed(StorageData.Instance).Initialize();
        yield return WaitFor(StorageData.Instance);
        yield return InitLanguage();

        Listed(ConfigManager.Instance).Initialize();
        yield return WaitAround(ConfigManager.Instance);

        Listed(UIManager.Instance).Initialize(true, (int)Display.ReferenceSize.X, (int)Display.ReferenceSize.Y);
        Listed(GameManager.Instance).Initialize();
        Listed(AtlasManager.Instance).Initialize();
        foreach (var manager in _managers)
            yield return WaitFor(manager);
        yield return null;

        TipsMgr.Instance.Initialize();
        yield return WaitAround(TipsMgr.Instance);

        GameData.Instance.Init();
        AudioManager.Instance.InitVolume(Preference.TotalVolume, Preference.BgmVolume, Preference.EffectVolume);
        Listed(AchievementMgr.Instance).Initialize();
        AchievementMgr.Instance.Bind(new LocalAchievementService());
        InitScreen();
        Scenes.Load(SceneNames.Login);
    }

    private T Listed<T>(T manager) where T : IManager
    {
        _managers.Add(manager);
        return manager;
    }
}
