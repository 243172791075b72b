namespace OddsAndEnds.Simulation;

/// <summary>
/// The state of the run being played. It works directly on the save messages: the live snapshot is a copy of a stored
/// one, and reaches the file only when it is pushed, at shop opening and at the start of a day.
/// </summary>
public sealed partial class GameData : Singleton<GameData>
{
    private const int MaxSnapshots = 20;

    /// <summary>The game mode of the slot entered last.</summary>
    public GameModeConfigItem modeConfig { get; private set; } = null!;

    /// <summary>The current slot. Code that can run outside a run tests <see cref="isInRun"/> first: it is null then.</summary>
    public StorageGameDataInfo curGameInfo { get; private set; } = null!;

    /// <summary>The live snapshot. Code that can run outside a run tests <see cref="isInRun"/> first: it is null then.</summary>
    public StorageGameDataItem curGameData { get; private set; } = null!;

    /// <summary>The entity on which event, talent and run-once trees run.</summary>
    public AIEntity aiEntity { get; } = new();

    /// <summary>The day at which the slot was entered; later days do not advance it.</summary>
    public int GameDayNum { get; private set; }

    public bool isInRun => curGameData is not null;

    /// <summary>The root of the game file, shared by all slots.</summary>
    public StorageGameData gameData => StorageData.Instance.gameData;

    public EGameStatus status => curGameData.Status;

    /// <summary>Enters a slot at a snapshot (-1: the newest). False when the slot's game mode does not exist.</summary>
    public bool InitGameData(int dataIndex, int subIndex)
    {
        ClearCurrentGameData();

        var slot = gameData.Items[dataIndex];
        if (ConfigManager.Instance.gameModeConfig.GetItem(slot.ModeId).OrReport(slot.ModeId) is not { } mode)
            return false;

        gameData.LatestIndex = dataIndex;
        curGameInfo = slot;
        modeConfig = mode;
        if (slot.Items.Count == 0)
        {
            CreateFirstSnapshot();
            subIndex = 0;
        }

        curGameData = slot.Items[Math.Max(0, subIndex)].Clone();
        GameDayNum = curGameData.CurDay;
        RefreshAllData();
        TutorialManager.Instance.Init();
        return true;
    }

    /// <summary>Stores the live snapshot with that status and goes on with a copy of it under a new seed.</summary>
    public void InitNextStorage(EGameStatus gameStatus)
    {
        var snapshots = curGameInfo.Items;
        while (snapshots.Count >= MaxSnapshots)
            snapshots.RemoveAt(snapshots.Count - 1);

        if (status != gameStatus)
        {
            curGameData.Status = gameStatus;
            AudioManager.Instance.PlayMusic(gameStatus == EGameStatus.Game ? SoundNames.OpenMusic : SoundNames.ClosedMusic);
        }
        snapshots.Insert(0, curGameData);
        SaveGameData();

        curGameData = curGameData.Clone();
        curGameData.StorageSeed = SeededRandom.Derive(curGameData.StorageSeed);
        RefreshAllData();

        if (gameStatus == EGameStatus.Game)
            InitCurLevel();
        else
            GenerateDayOrders();
    }

    /// <summary>Lays out the day's customers from the day seed: the snapshot seed's draw number <c>curDay</c>.</summary>
    public void InitCurLevel()
    {
        StoreData.Instance.Refresh();

        var random = new SeededRandom(curGameData.StorageSeed);
        int daySeed = 0;
        for (int day = 0; day < curGameData.CurDay; day++)
            daySeed = random.Next();
        LevelData.Instance.Init(curGameData.CurDay, daySeed);
    }

    /// <summary>Leaves the slot without writing, and drops everything that was under way in it.</summary>
    public void ClearCurrentGameData()
    {
        aiEntity.Dispose();
        GameManager.Instance.OnGameOver();
        LevelData.Instance.OnGameOver();
        DealManager.Instance.Reset();
        DialogData.Instance.OnGameOver();
        StoreData.Instance.OnGameOver();
        EmployeeData.Instance.OnGameOver();
        OrderData.Instance.OnGameOver();
        curGameInfo = null!;
        curGameData = null!;
    }

    internal void GenerateDayOrders() => OrderData.Instance.GenerateOrders(SeededRandom.Derive(curGameData.StorageSeed));

    // For the time of this call the live snapshot is the stored one, so that what the talents do is saved with it.
    private void CreateFirstSnapshot()
    {
        curGameData = new StorageGameDataItem
        {
            CurDay = 1,
            Status = EGameStatus.Store,
            MaxFameLv = 1,
            StorageSeed = SeededRandom.Derive(curGameInfo.GameSeed),
        };
        GameDayNum = 1;
        InitDefaultData();
        curGameInfo.Items.Add(curGameData);
        RefreshAllData();
        GameManager.Instance.RunGameInitAI();
        SaveGameData();
    }

    private void RefreshAllData()
    {
        RefreshBuffs();
        StoreData.Instance.Init(SeededRandom.Derive(curGameData.StorageSeed));
        EmployeeData.Instance.Init();
        OrderData.Instance.Init();
    }
}
