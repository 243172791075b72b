/*
 * Holds counters and unlocks in memory and mirrors them to a JSON file. Init loads that file and
 * must succeed before StoreStats writes anything; until then changes last only as long as the
 * object. SaveValue also applies the counter rules, so a counter can unlock achievements without a
 * call to Unlock.
 */
using System.Text.Json;

namespace OddsAndEnds.Simulation;

/// <summary>Keeps counters and unlocks in a file in the player's data folder. Every change is written at once.</summary>
public sealed class LocalAchievementService(string? folder = null) : IAchievementSDK
{
    /// <summary>
    /// With nullable annotations respected, a null Counters or Unlocked in the file fails the parse
    /// instead of leaving a null collection behind.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, RespectNullableAnnotations = true };

    private readonly string _path = Path.Combine(folder ?? Application.PersistentDataPath, "achievements.json");
    private Progress _progress = new();
    /// <summary>
    /// Becomes true once Init's read succeeds, so a failed read cannot lead to empty progress
    /// overwriting the file.
    /// </summary>
    private bool _mayWrite;

    private string BackupPath => _path + ".bak";

    public void Init()
    {
        try
        {
            _progress = AtomicFile.Read(_path, Parse, BackupPath) ?? new Progress();
            _mayWrite = true;
        }
        catch (EngineException error)
        {
            // The file may be perfectly good, so it is left alone; the game is playable without it.
            EngineLog.Error($"Achievements will not be saved this time. {error.Message}");
        }
    }

    public int GetValue(string achieveType) => _progress.Counters.GetValueOrDefault(achieveType);

    public void SaveValue(string achieveType, int value)
    {
        _progress.Counters[achieveType] = value;
        // The test is "at least", so a counter that jumps past its goal still unlocks: 12 passes a
        // goal of 10. Lowering the counter later takes no unlock back.
        _progress.Unlocked.UnionWith(
            CounterRule.All.Where(rule => rule.Counter == achieveType && value >= rule.Goal).Select(rule => rule.Achievement));
        StoreStats();
    }

    public bool IsAchieved(string achieveType) => _progress.Unlocked.Contains(achieveType);

    public void Unlock(string achieveType)
    {
        // Add returns false for an id already held, which spares the file write.
        if (_progress.Unlocked.Add(achieveType))
            StoreStats();
    }

    public void StoreStats()
    {
        if (!_mayWrite)
            return;

        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_progress, Format), BackupPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Could not write {_path}: {error.Message}");
        }
    }

    private static Progress Parse(Stream stream) =>
        JsonSerializer.Deserialize<Progress>(stream, Format) ?? throw new InvalidDataException("It holds no progress.");

    private sealed class Progress
    {
        public Dictionary<string, int> Counters { get; set; } = [];
        public HashSet<string> Unlocked { get; set; } = [];
    }
}
