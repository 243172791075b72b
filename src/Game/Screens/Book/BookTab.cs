namespace OddsAndEnds.Screens;

/// <summary>One entry on a page of the collection book: a lock, or its picture, number and "new" mark.</summary>
public abstract class BookTab<TRow> : BaseUIComponent<UI_IllustrationTab> where TRow : ConfigItem, ICollectable
{
    private ToggleMember toggleMember = null!;
    private Button btn = null!;

    /// <summary>Null past the end of the book.</summary>
    public TRow? config { get; private set; }

    /// <summary>The unlocked ids, each with whether it is still marked as new.</summary>
    protected abstract IDictionary<int, bool> unlocks { get; }

    public override void OnAwake()
    {
        toggleMember = view.gameObject.Get<ToggleMember>()!;
        btn = view.gameObject.Get<Button>()!;
        btn.OnClick += ClearNewMark;
    }

    public void Init(TRow? configItem)
    {
        config = configItem;
        view.gameObject.SetActive(config is not null);
        RefreshStatus();
    }

    public void RefreshStatus()
    {
        if (config is null)
            return;

        var isUnlocked = unlocks.TryGetValue(config.id, out var isNew);
        toggleMember.interactable = btn.Interactable = isUnlocked;
        view.trans_locked.SetActive(!isUnlocked);
        view.trans_new.SetActive(isNew);
        view.txt_number.SetActive(isUnlocked);
        view.txt_number.Value = StringHelper.Format("NO.{0:D3}", config.illustrationOrder);
        view.gameObject.Part<Text>("Name").Value = isUnlocked ? config.name : "";
        view.gameObject.Part<Image>("Thumbnail").LoadIcon(isUnlocked ? ThumbnailOf(config) : null);
    }

    protected abstract string ThumbnailOf(TRow row);

    private void ClearNewMark()
    {
        if (config is null || !unlocks.TryGetValue(config.id, out var isNew) || !isNew)
            return;
        unlocks[config.id] = false;
        GameData.Instance.SaveGameData();
        view.trans_new.SetActive(false);
    }
}
