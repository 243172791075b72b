using Google.Protobuf.Collections;

namespace OddsAndEnds.Storage;

/// <summary>
/// Owns the three save files and their messages. Callers change the messages in place and ask for a write; a write that
/// fails answers false and leaves the old file whole. The messages exist only while the store is initialised.
/// </summary>
public sealed class StorageData : Singleton<StorageData>, IManager
{
    private const int FullVolume = 100;

    private StorageItem? _preferenceStorageItem;
    private StorageItem? _gameStorageItem;
    private StorageItem? _clientStorageItem;

    public Preference preference { get; set; } = null!;
    public StorageGameData gameData { get; set; } = null!;
    public StoreClientData clientData { get; set; } = null!;
    public bool isInitialized { get; private set; }

    private static string _storageFolder => Application.PersistentDataPath + "/storage";

    public void Initialize()
    {
        try
        {
            LoadDatas();
        }
        catch (EngineException error)
        {
            // Playing on would write defaults over a save that may be perfectly good.
            ReleaseStorageItems();
            Application.Fail(error.Message);
            return;
        }

        DealWithClientData();
        isInitialized = true;
    }

    /// <summary>Writes the client and preference files, but not the game file, and drops the messages.</summary>
    public void UnInitialize()
    {
        Save();
        ReleaseStorageItems();
        isInitialized = false;
    }

    public bool SavePreferenceData() => _preferenceStorageItem?.SaveMessage(preference) ?? true;

    public bool SaveGameData() => _gameStorageItem?.SaveMessage(gameData) ?? true;

    public bool SaveClientData() => _clientStorageItem?.SaveMessage(clientData) ?? true;

    /// <summary>Writes the client and preference files.</summary>
    public bool Save() => SaveClientData() & SavePreferenceData();

    /// <summary>Deletes every save file and starts again from the defaults.</summary>
    public void ClearAllData()
    {
        bool wasInitialized = isInitialized;
        UnInitialize();
        if (!wasInitialized)
            return;

        if (Directory.Exists(_storageFolder))
        {
            Directory.Delete(_storageFolder, recursive: true);
            EngineLog.Info("Directory Delete:" + _storageFolder);
        }

        Initialize();
    }

    private void LoadDatas()
    {
        _preferenceStorageItem = new StorageItem(_storageFolder + "/preference.bytes");
        _gameStorageItem = new StorageItem(_storageFolder + "/game.bytes");
        _clientStorageItem = new StorageItem(_storageFolder + "/client.bytes");

        Preference? storedPreference = null;
        if (_preferenceStorageItem.LoadMessage(ref storedPreference))
        {
            preference = new Preference { TotalVolume = FullVolume, BgmVolume = FullVolume, EffectVolume = FullVolume };
            SavePreferenceData();
        }
        else
        {
            preference = storedPreference!;
            preference.TotalVolume = Math.Clamp(preference.TotalVolume, 0, FullVolume);
            preference.BgmVolume = Math.Clamp(preference.BgmVolume, 0, FullVolume);
            preference.EffectVolume = Math.Clamp(preference.EffectVolume, 0, FullVolume);
        }

        StorageGameData? storedGame = null;
        gameData = _gameStorageItem.LoadMessage(ref storedGame)
            ? new StorageGameData { Items = { new StorageGameDataInfo(), new StorageGameDataInfo(), new StorageGameDataInfo() } }
            : storedGame!;
        RefreshUnlockData();
        SaveGameData();

        StoreClientData? storedClient = null;
        _clientStorageItem.LoadMessage(ref storedClient);
        clientData = storedClient ?? new StoreClientData();
    }

    /// <summary>Older files kept the unlocked systems and finished tutorials per slot, not per snapshot.</summary>
    private void RefreshUnlockData()
    {
        foreach (var slot in gameData.Items)
        {
            MoveToSnapshots(slot.UnlockedSystems, slot.Items.Select(snapshot => snapshot.UnlockedSystems));
            MoveToSnapshots(slot.OverTutorials, slot.Items.Select(snapshot => snapshot.OverTutorials));
        }
    }

    private static void MoveToSnapshots(RepeatedField<int> slotList, IEnumerable<RepeatedField<int>> snapshotLists)
    {
        if (slotList.Count == 0)
            return;

        foreach (var list in snapshotLists)
        {
            list.Clear();
            list.AddRange(slotList);
        }

        slotList.Clear();
    }

    private void DealWithClientData()
    {
        clientData.Version = Application.Version;
        SaveClientData();
    }

    private void ReleaseStorageItems()
    {
        ReleasePreferenceData();
        ReleaseGameData();
        ReleaseClientData();
    }

    private void ReleasePreferenceData() => (_preferenceStorageItem, preference) = (null, null!);

    private void ReleaseGameData() => (_gameStorageItem, gameData) = (null, null!);

    private void ReleaseClientData() => (_clientStorageItem, clientData) = (null, null!);
}
