/*
 * Boots the whole game through GameDriver and checks what a player would meet: language, window
 * size, and the message shown when content is missing. The first two tests go through StartWith,
 * which starts the game once to reach the live preferences, changes them and restarts, so the
 * asserted values come from a second start that had to read them back. The third builds its own
 * content folder and waits for a quit instead of the login scene.
 */
namespace OddsAndEnds.Tests.Game.Simulation;

/// <summary>The real game, from its first scene to the login scene.</summary>
public sealed class StartupTests
{
    private static Preference Preference => StorageData.Instance.preference;

    /// <summary>
    /// An unknown language falls back just as an empty one does, and the preference is corrected
    /// too: "xx" ends as "zh" in both places.
    /// </summary>
    [Theory]
    [InlineData("", "zh")]
    [InlineData("en", "en")]
    [InlineData("xx", "zh")]
    public void TheStoredLanguageIsLoadedOrElseChinese(string stored, string loaded)
    {
        using var game = StartWith(preference => preference.LanguageType = stored);

        Assert.Equal((loaded, loaded), (LocalizationMgr.Instance.curLanguage, Preference.LanguageType));
        Assert.NotEmpty(GameUtil.GetLocalizationStr(LocalizationId.Buyer)!);
        game.ExpectNoErrors();
    }

    /// <summary>
    /// Full screen ignores the stored size: 1600x900 becomes 2560x1440, though the borderless
    /// window keeps it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, ScreenMode.Window, 1280, 720)]
    [InlineData(1600, 900, ScreenMode.Borderless, 1600, 900)]
    [InlineData(3840, 2160, ScreenMode.Window, 2560, 1440)]
    [InlineData(800, 600, ScreenMode.Window, 854, 480)]
    [InlineData(1600, 900, ScreenMode.FullScreen, 2560, 1440)]
    public void TheStoredWindowIsMadeToFitTheScreen(int width, int height, ScreenMode mode, int shownWidth, int shownHeight)
    {
        using var game = StartWith(preference =>
            (preference.ResolutionWidth, preference.ResolutionHeight, preference.ScreenMode) = (width, height, mode));

        Assert.Equal(new Resolution(shownWidth, shownHeight), game.Host.Platform.RequestedSize);
        Assert.Equal(mode == ScreenMode.FullScreen, Display.IsFullScreen);
    }

    [Theory]
    [InlineData("language.d", "buildres/language/localization_zh.bytes")]
    [InlineData("config.d", "buildres/config/")]
    [InlineData("ai.d", "buildres/ai")]
    [InlineData("ugui.d", "buildres/ugui/")]
    public void ALostFileEndsTheStartUpWithItsName(string lostFile, string named)
    {
        using var content = new TempFolder();
        foreach (string file in Directory.EnumerateFiles(ContentPaths.Built, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(file) != lostFile)
                content.Write(Path.GetRelativePath(ContentPaths.Built, file), File.ReadAllBytes(file));
        }
        // Declared after the folder, so the game is disposed before the content it reads is
        // removed.
        using var game = new GameDriver(content.Path);

        game.WaitUntil(() => Application.QuitRequested);

        Assert.Contains(named, Assert.Single(game.Host.Platform.ShownErrors));
        Assert.NotEqual(0, Application.ExitCode);
    }

    /// <summary>
    /// The caller owns the returned driver and has to dispose it.
    /// </summary>
    private static GameDriver StartWith(Action<Preference> change)
    {
        var game = new GameDriver();
        game.WaitForScene(SceneNames.Login);
        change(Preference);
        game.Restart();
        game.WaitForScene(SceneNames.Login);
        return game;
    }
}
