using OddsAndEnds.Storage;
using ProtoMessage;

namespace OddsAndEnds.Playtest;

/// <summary>
/// The player's folder of a game that keeps being killed. After each kill a headless game continues from a copy of it, and
/// so also finds the clicks that will take the real game to its next save.
/// </summary>
internal sealed class SaveUnderFire
{
    private const int DaysPlayed = 11;
    private const int Fortune = 1_000_000;

    private readonly string _folder;
    private List<StorageGameDataItem> _snapshots = [];
    private (int Day, EGameStatus Status) _next;

    /// <summary>Fills a slot with snapshots. The shop is left rich, with one customer a day to keep rounds short.</summary>
    public SaveUnderFire(string folder, int seed)
    {
        _folder = folder;
        using (var game = Playthrough.StartGame(seed, owner: 0))
        {
            var run = new Playthrough(game, new CarefulShopkeeper(seed));
            run.PlayUntil(() => run.Days.Count == DaysPlayed && GameData.Instance.status == EGameStatus.Store);
            var newest = Stored[0];
            newest.StoreData.Money = Fortune;
            newest.Data[(int)EGameDataType.CustomerCount_Min] = newest.Data[(int)EGameDataType.CustomerCount_Max] = 1;
            StorageData.Instance.SaveGameData();
            _snapshots = [.. Stored];
            Folders.Copy(game.DataFolder, folder);
        }
        Inspect();
    }

    private string GameFile => Path.Combine(_folder, "storage", "game.bytes");

    public IReadOnlyList<TimedClick> ClicksToNextSave { get; private set; } = [];

    public string NextMoment => _next.Status == EGameStatus.Game ? "opening" : "next-day";

    private static IList<StorageGameDataItem> Stored => StorageData.Instance.gameData.Items[0].Items;

    /// <summary>Continues the run as a restart would, and tells what the kill has left.</summary>
    /// <exception cref="DriverException">Anything but the snapshots from before, or those and the next one.</exception>
    public string Inspect()
    {
        using var copy = new TempFolder();
        Folders.Copy(_folder, copy.Path);
        using var game = new GameDriver(dataFolder: copy.Path);
        game.Host.FrameTime = Playthrough.FrameTime;
        var recorder = new SceneObject { KeepAcrossScenes = true }.Add<ClickRecorder>();
        game.ContinueRun();

        string realLog = Path.Combine(_folder, "game.log");
        var lines = game.Log.Warnings.Concat(File.Exists(realLog) ? File.ReadLines(realLog) : []);
        if (lines.FirstOrDefault(line => line.Contains("is damaged") || line.Contains("Exception")) is { } complaint)
            throw new DriverException(complaint);

        bool isNewer = Moment(Stored[0]) == _next && Stored.Skip(1).SequenceEqual(_snapshots.Take(_snapshots.Count - 1));
        if (!isNewer && !Stored.SequenceEqual(_snapshots))
            throw new DriverException("The slot holds neither the old snapshots nor the new ones.");
        _snapshots = [.. Stored];

        var run = new Playthrough(game, Shopkeepers.Create(Shopkeepers.Hermit, seed: 0));
        run.PlayUntil(() => !ReferenceEquals(Stored[0], _snapshots[0]));
        (_next, ClicksToNextSave) = (Moment(Stored[0]), recorder.Clicks);
        return $"{(isNewer ? "new" : "old")} snapshot, {DescribeWrite()}";
    }

    private static (int, EGameStatus) Moment(StorageGameDataItem snapshot) => (snapshot.CurDay, snapshot.Status);

    private string DescribeWrite() => new FileInfo(GameFile + ".tmp") switch
    {
        { Exists: false } => "write finished",
        { Length: <= sizeof(int) } => "write cut off before its data",
        _ => "write cut off before its swap",
    };
}
