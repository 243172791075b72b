namespace OddsAndEnds.Simulation;

// The game file: its slots, and the values that outlive a run.
public sealed partial class GameData
{
    private const int SlotCount = 3;
    private const int NoSlot = -1;

    /// <summary>Prepares the game file's root and the deal's lines at start-up. Nothing is written.</summary>
    public void Init()
    {
        while (gameData.Items.Count < SlotCount)
            gameData.Items.Add(new StorageGameDataInfo());
        if (gameData.LatestIndex < 0 || gameData.LatestIndex >= gameData.Items.Count)
            gameData.LatestIndex = NoSlot;
        DealManager.Instance.InitDialog();
    }

    /// <summary>The slot that "continue" enters: the one played last, else the last that holds a snapshot, else -1.</summary>
    public int GetContinueSlot()
    {
        var slots = gameData.Items;
        if (slots.ElementAtOrDefault(gameData.LatestIndex) is { Items.Count: > 0 })
            return gameData.LatestIndex;
        return slots.ToList().FindLastIndex(slot => slot.Items.Count > 0);
    }

    /// <summary>Replaces a slot by a new run, which begins when the slot is entered.</summary>
    public void CreateStorage(int dataIndex, int modeId, string name, int actorId, IEnumerable<int> talents)
    {
        curGameInfo = new StorageGameDataInfo
        {
            ModeId = modeId,
            GameSeed = Chance.Source.Next(),
            Name = name,
            ActorId = actorId,
            Talents = { talents },
        };
        gameData.Items[dataIndex] = curGameInfo;
        OnSlotsChanged();
    }

    public void DeleteMainStorage(int mainIndex)
    {
        gameData.Items[mainIndex] = new StorageGameDataInfo();
        if (gameData.LatestIndex == mainIndex)
            gameData.LatestIndex = NoSlot;
        OnSlotsChanged();
    }

    public void DeleteSubStorage(int mainIndex, int subIndex)
    {
        var snapshots = gameData.Items[mainIndex].Items;
        if (subIndex >= 0 && subIndex < snapshots.Count)
            snapshots.RemoveAt(subIndex);
        if (gameData.LatestIndex == mainIndex && snapshots.Count == 0)
            gameData.LatestIndex = NoSlot;
        OnSlotsChanged();
    }

    public void UnlockIllustrationActor(int actorId) => gameData.UnlockActors.TryAdd(actorId, true);

    public void UnlockIllustrationProp(int propId) => gameData.UnlockProps.TryAdd(propId, true);

    public void ChangeStar(int changeValue) => gameData.Star = Saturating.Add(gameData.Star, changeValue);

    /// <summary>Adds the stars of a finished run and writes them at once, for many players quit right then.</summary>
    public void GrantStars(int stars)
    {
        ChangeStar(stars);
        SaveGameData();
    }

    /// <summary>Writes the game file. When that fails the player is told, and play goes on.</summary>
    public void SaveGameData()
    {
        if (isInRun)
        {
            var today = DateTime.Now;
            curGameData.LastTime = new StorageDayData { Year = today.Year, Month = today.Month, Day = today.Day };
            RemovePastDays(curGameData.AddedEvents);
            RemovePastDays(curGameData.AddedCustomers);
        }

        if (!StorageData.Instance.SaveGameData())
            Notice.Show(LocalizationId.Notice_SaveFailed);
    }

    private void OnSlotsChanged()
    {
        UIManager.Instance.GetUI<LoginPanel>()?.RefreshButtons();
        SaveGameData();
    }
}
