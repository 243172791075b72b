namespace OddsAndEnds.Screens;

/// <summary>
/// Volumes and language; each change takes effect and is stored at once. Its data is a bool: whether to offer the return to
/// the title.
/// </summary>
public sealed class SettingPanel : BasePanel<UI_SettingPanel>
{
    public override int order => UIOrderDefine.ChildWindow;

    private static Preference preference => StorageData.Instance.preference;

    public override void OnAwake()
    {
        view.btn_sure.OnClick += Hide;
        view.btn_returnToMain.OnClick += () =>
            Confirm.Ask(LocalizationId.Notice_ReturnToMain, GameManager.Instance.ReturnToMainPanel);
        view.trans_resolution.SetActive(false);
        view.trans_screen.SetActive(false);

        view.drop_language.Options = [.. Languages.All.Select(language => language.Name)];
        view.drop_language.Value = Languages.IndexOf(preference.LanguageType);
        view.drop_language.OnValueChanged += ChangeLanguage;

        var audio = AudioManager.Instance;
        BindVolume(view.slider_totalVol, view.btnex_totalVolDown, view.btnex_totalVolUp, view.txt_totalVol, audio.totalVolume,
            volume => audio.SetTotalVolume(preference.TotalVolume = volume));
        BindVolume(view.slider_musicVol, view.btnex_musicVolDown, view.btnex_musicVolUp, view.txt_musicVol, audio.musicVolume,
            volume => audio.SetMusicVolume(preference.BgmVolume = volume));
        BindVolume(view.slider_soundVol, view.btnex_soundVolDown, view.btnex_soundVolUp, view.txt_soundVol, audio.soundVolume,
            volume => audio.SetSoundVolume(preference.EffectVolume = volume));
    }

    public override void OnEnter()
    {
        UISound.Play(UISound.Window);
        view.btn_returnToMain.SetActive(data is true);
    }

    // The slider's range is the limit: a step past either end leaves its value where it is.
    private static void BindVolume(Slider slider, ButtonEx down, ButtonEx up, Text figure, int current, Action<int> setVolume)
    {
        slider.Value = current;
        figure.SetNumber(current);
        slider.OnValueChanged += value =>
        {
            setVolume((int)value);
            figure.SetNumber((int)value);
            Save();
        };
        BindStep(down, -1);
        BindStep(up, 1);

        void BindStep(ButtonEx button, int step)
        {
            void Step() => slider.Value = Math.Clamp((int)slider.Value + step, slider.Min, slider.Max);
            button.OnClick += Step;
            button.onPress += Step;
        }
    }

    private static void Save()
    {
        if (!StorageData.Instance.SavePreferenceData())
            Notice.Show(LocalizationId.Notice_SaveFailed);
    }

    private void ChangeLanguage(int index)
    {
        if (index == Languages.IndexOf(preference.LanguageType))
            return;
        StoreLanguage(Languages.All[index].Code);

        // A language whose file cannot be read is taken back, or the next start would lose the one that works.
        var localization = LocalizationMgr.Instance;
        localization.ChangeLanguage(
            preference.LanguageType,
            ConfigManager.Instance.RefreshLocalization,
            onFailed: () => StoreLanguage(localization.curLanguage));
    }

    private void StoreLanguage(string code)
    {
        preference.LanguageType = code;
        view.drop_language.SetWithoutNotify(Languages.IndexOf(code));
        Save();
    }
}
