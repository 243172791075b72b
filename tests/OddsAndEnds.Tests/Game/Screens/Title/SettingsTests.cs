/*
 * Checks the settings panel from the title and during a run: volumes, language and the way back to
 * the title. A change must show in the live manager, in the stored preference and on screen alike.
 * Restarts separate what was written to disk from what was held in memory.
 */
namespace OddsAndEnds.Tests.Game.Screens;

public sealed class SettingsTests : TitleTest
{
    private static Preference Stored => StorageData.Instance.preference;

    private static (int, int, int) Volumes =>
        (AudioManager.Instance.totalVolume, AudioManager.Instance.musicVolume, AudioManager.Instance.soundVolume);

    [Fact]
    public void VolumesTakeEffectAndAreWrittenAtOnceAndStopAtTheirEnds()
    {
        Game.Click("btn_setting");
        var view = PanelOf<SettingPanel>().view;
        Assert.False(Shows("btn_returnToMain"));

        // Up does nothing at 100, so up and down together end at 99; the sound volume meets the
        // lower end in the same way below.
        Game.Click(view.btnex_totalVolUp);
        Game.Click(view.btnex_totalVolDown);
        // The fraction is cut off, not rounded, so 37.9 becomes 37.
        view.slider_musicVol.Value = 37.9f;
        Game.Host.Drag(view.slider_soundVol.Owner.WorldRect.Center, Vector2.Zero);
        Game.Click(view.btnex_soundVolDown);
        Assert.Equal((99, 37, 0), Volumes);
        Assert.Equal("37", view.txt_musicVol.Value);

        Game.Host.MoveTo(view.btnex_soundVolUp.Owner);
        Game.Host.Press();
        Game.Run(1.5f);
        Game.Host.Release();
        var held = AudioManager.Instance.soundVolume;
        // A single click moves the volume by one, so at least five proves that holding repeats.
        // The range is wide because the exact count depends on timing.
        Assert.InRange(held, 5, 40);

        // The file is put back as a killed game would have left it, without the write at shutdown.
        var file = Path.Combine(Game.DataFolder, "storage", "preference.bytes");
        // Read while the game is still running, so the bytes hold only what was saved at the
        // moment of the changes.
        var written = File.ReadAllBytes(file);
        Game.Restart(() => File.WriteAllBytes(file, written));
        Game.BootToEmptyStage();
        Ui.Show<SettingPanel>(false);
        Assert.Equal((99, 37, held), Volumes);
        Assert.Equal(37, PanelOf<SettingPanel>().view.slider_musicVol.Value);
    }

    [Fact]
    public void StoredVolumesOutOfRangeAreClamped()
    {
        (Stored.TotalVolume, Stored.BgmVolume, Stored.EffectVolume) = (900, -4, 60);
        // The values pass through the stored file: 900 comes back as 100, -4 as 0, and 60
        // unchanged.
        RestartToTitle();
        Assert.Equal((100, 0, 60), Volumes);
    }

    [Fact]
    public void TheLanguageChangesInMidRunAndSurvivesARestart()
    {
        Game.Click("btn_newGame");
        Game.Click("RoleCreatePanel/btn_sure");
        Ui.Show<SettingPanel>(true);
        // One text each from an open screen, a config table and the data of the run, since a
        // change of language has to reach all three.
        string[] Texts() =>
        [
            Game.TextOf("btn_returnToMain"),
            ConfigManager.Instance.actorConfig.dataLst[0].desc,
            DialogData.Instance.mainActor!.name,
        ];
        Ui.HideOther(PanelOf<SettingPanel>());
        var before = Texts();

        Choose("en");
        Assert.All(before.Zip(Texts()), pair => Assert.NotEqual(pair.First, pair.Second));

        RestartToTitle();
        Game.Click("btn_setting");
        Assert.Equal(("en", "English"), (LocalizationMgr.Instance.curLanguage, Game.TextOf("drop_language")));
        Game.ExpectNoErrors();
    }

    [Fact]
    public void WhatIsStoredAndListedIsAlwaysTheLanguageOnScreen()
    {
        Game.Click("btn_setting");
        foreach (var (code, _) in Languages.All.Reverse())
        {
            Choose(code);
            var shown = LocalizationMgr.Instance.curLanguage;
            var hasFile = AssetManager.Instance.CheckResExist(StringHelper.Format(LocalizationMgr.languageFilePath, code));
            // A language without a file cannot be chosen: the one before stays in use, and the
            // stored code and the dropdown must name that one.
            Assert.Equal(hasFile, shown == code);
            Assert.Equal(
                (shown, Languages.All[Languages.IndexOf(shown)].Name), (Stored.LanguageType, Game.TextOf("drop_language")));
        }
    }

    [Fact]
    public void TheReturnToTheTitleWaitsForAYes()
    {
        Game.StartRun();
        Ui.Show<SettingPanel>(true);

        Game.Click("btn_returnToMain");
        Answer(yes: false);
        Assert.True(GameData.Instance.isInRun);

        Game.Click("btn_returnToMain");
        Answer(yes: true);
        Assert.False(GameData.Instance.isInRun || Shows("SettingPanel"));
        Assert.True(Shows("btn_continue"));
    }

    private void Choose(string code)
    {
        Game.Click("drop_language");
        // Options are named by their index in Languages, not by their code.
        Game.Click($"DropdownList/option{Languages.IndexOf(code)}");
        Game.Run(0.5f);
    }
}
