namespace com.core;

/// <summary>Keeps the text widget on its object in the current language.</summary>
[LayoutCompanion("loc")]
public sealed class Localization : Behaviour
{
    private string? _shownLanguage;

    /// <summary>The id of a numbered screen text; 0 or less for none.</summary>
    public int key { get; set; }

    /// <summary>The name of a fixed label, "Group.key". It counts while there is no <see cref="key"/>.</summary>
    public string Loc { get; set; } = "";

    public void OnLanguageChange()
    {
        _shownLanguage = LocalizationMgr.Instance.shownLanguage;
        if (key > 0)
            SetTxt(LocalizationMgr.Instance.GetUIStr(key));
        else if (Loc != "")
            SetTxt(LocalizationMgr.Instance.GetLabel(Loc));
    }

    /// <summary>Shows a text of the caller's, until the language changes.</summary>
    public void SetTxt(string info) => Owner.Get<Text>()?.Value = info;

    public void SetTxt(int newKey)
    {
        (key, Loc) = (newKey, "");
        SetTxt(LocalizationMgr.Instance.GetUIStr(newKey));
    }

    protected override void Awake() => OnLanguageChange();

    // Only what is on screen listens. The rest catches up when it comes back, which spares every pooled row a listener.
    protected override void OnEnable()
    {
        EventCenter.Instance.AddListener(LocalizationMgr.OnLanguageChangeEventKey, OnLanguageChange);
        if (_shownLanguage != LocalizationMgr.Instance.shownLanguage)
            OnLanguageChange();
    }

    protected override void OnDisable() =>
        EventCenter.Instance.RemoveListener(LocalizationMgr.OnLanguageChangeEventKey, OnLanguageChange);
}
