/*
 * Tests how saves survive restarts, interrupted writes and damaged files, using real files in the
 * storage folder. Restart stands for a new process: it drops the current StorageData without
 * shutting it down and loads a fresh one from disk, so unsaved changes are lost. SaveStars
 * produces a valid game file whose star count tells later which file was loaded. Beside game.bytes
 * the tests place or expect .tmp for a write in progress, .bak for the previous save and
 * .damaged-N for files set aside.
 */
namespace OddsAndEnds.Tests.Game.Storage;

public sealed class StorageDataTests : FrameworkTest
{
    private StorageData _store = new();

    public StorageDataTests() => StartEngine();

    private static string Folder => Application.PersistentDataPath + "/storage";

    private static string GamePath => Folder + "/game.bytes";

    [Fact]
    public void FirstStartWritesTheDefaults()
    {
        Restart();

        Assert.True(_store.isInitialized);
        Assert.Equal("086410641864", Convert.ToHexString(Body("preference")));
        // Three empty slots, written out although they hold nothing.
        Assert.Equal("0A000A000A00", Convert.ToHexString(Body("game")));
        Assert.Equal(Application.Version, StoreClientData.Parser.ParseFrom(Body("client")).Version);
    }

    /// <summary>
    /// The unsaved Star = 2 must be lost: shutdown leaves the game file alone, and SaveGameData
    /// after it writes nothing. A volume of 250 comes back as 100.
    /// </summary>
    [Fact]
    public void ShutdownWritesThePreferencesButNotTheGame()
    {
        SaveStars(1);
        _store.gameData.Star = 2;
        _store.preference.LanguageType = "de";
        _store.preference.BgmVolume = 250;
        _store.UnInitialize();
        _store.SaveGameData();

        Restart();
        Assert.Equal((1, "de", 100), (_store.gameData.Star, _store.preference.LanguageType, _store.preference.BgmVolume));

        _store.ClearAllData();
        // Tuple elements are evaluated from left to right, so Restart has replaced _store before
        // the preference is read.
        Assert.Equal((0, ""), (Restart().Star, _store.preference.LanguageType));
    }

    /// <summary>
    /// The slot's list replaces what a snapshot had, so {3} becomes {1, 2}. An empty slot list
    /// replaces nothing, so tutorial 9 stays. The result is read from disk, which shows that
    /// loading also writes the moved lists back.
    /// </summary>
    [Fact]
    public void OlderSlotsMoveTheirListsIntoEverySnapshot()
    {
        var slot = Restart().Items[1];
        slot.UnlockedSystems.Add([1, 2]);
        slot.Items.Add([new() { UnlockedSystems = { 3 }, OverTutorials = { 9 } }, new() { OverTutorials = { 9 } }]);
        _store.SaveGameData();

        Restart();

        var written = StorageGameData.Parser.ParseFrom(Body("game")).Items[1];
        var expected = new StorageGameDataItem { UnlockedSystems = { 1, 2 }, OverTutorials = { 9 } };
        Assert.Equal([expected, expected], written.Items);
        Assert.Empty(written.UnlockedSystems);
    }

    /// <summary>
    /// Replays the stages of a write: first the new data grows in .tmp, then the current save is
    /// copied over .bak. Until the final swap game.bytes is the old save, so each stage has to load
    /// 2, never the 1 of the older backup or the 3 of the unfinished write.
    /// </summary>
    [Fact]
    public void AKillAtAnyByteOfAWriteLeavesTheOldSave()
    {
        byte[] older = SaveStars(1), old = SaveStars(2), next = SaveStars(3);
        var moments = Prefixes(next).Select(written => (Temporary: written, Backup: older))
            .Concat(Prefixes(old).Select(copied => (Temporary: next, Backup: copied)));

        foreach (var (temporary, backup) in moments)
        {
            File.WriteAllBytes(GamePath, old);
            File.WriteAllBytes(GamePath + ".tmp", temporary);
            File.WriteAllBytes(GamePath + ".bak", backup);
            Assert.Equal(2, Restart().Star);
        }
    }

    [Fact]
    public void AWriteThatBreaksOffHasNotTouchedTheFile()
    {
        byte[] old = SaveStars(1);

        Assert.Throws<IOException>(() => AtomicFile.Write(GamePath, stream =>
        {
            stream.Write([1, 2, 3]);
            throw new IOException("The disk is full.");
        }));

        Assert.Equal(old, File.ReadAllBytes(GamePath));
        Assert.False(File.Exists(GamePath + ".tmp"));
    }

    /// <summary>
    /// A directory under the file's name makes it impossible to write there. The failure has to
    /// come back as false and not as an exception.
    /// </summary>
    [Theory]
    [InlineData(".tmp")]
    [InlineData(".bak")]
    public void AWriteThatFailsIsReportedAndLeavesTheOldSave(string blockedFile)
    {
        byte[] old = SaveStars(1);
        File.Delete(GamePath + blockedFile);
        Directory.CreateDirectory(GamePath + blockedFile);
        _store.gameData.Star = 2;

        Assert.False(_store.SaveGameData());
        Assert.Equal(old, File.ReadAllBytes(GamePath));
    }

    [Fact]
    public void TheLargestBodyFitsAndOneByteMoreDoesNot()
    {
        var item = new StorageItem(GamePath);
        // The string field costs five bytes besides its text, one for the tag and four for the
        // length. The next assertion checks that sum.
        var message = new StoreClientData { Version = new string('x', StorageItem.MaxBodyLength - 5) };
        Assert.Equal(StorageItem.MaxBodyLength, message.CalculateSize());

        Assert.True(item.SaveMessage(message));
        Assert.False(item.SaveMessage(new StoreClientData { Version = message.Version + "x" }));

        StoreClientData? loaded = null;
        // LoadMessage returns false here even though the message was loaded, so the result must
        // not be taken for success or failure.
        Assert.False(new StorageItem(GamePath).LoadMessage(ref loaded));
        Assert.Equal(message, loaded);
    }

    [Fact]
    public void ADamagedSaveIsKeptAndTheBackupLoaded()
    {
        byte[] backup = SaveStars(1), good = SaveStars(2);
        // In order: each cut-off length from zero up, all zeros, a correct length before a zeroed
        // body, a length of -1, a length of int.MaxValue, and one byte too many.
        byte[][] damages =
        [
            .. Prefixes(good).SkipLast(1),
            new byte[good.Length],
            [.. good[..4], .. new byte[good.Length - 4]],
            [0xFF, 0xFF, 0xFF, 0xFF, .. good[4..]],
            [0xFF, 0xFF, 0xFF, 0x7F, .. good[4..]],
            [.. good, 0],
        ];

        foreach (byte[] damaged in damages)
        {
            File.WriteAllBytes(GamePath, damaged);
            File.WriteAllBytes(GamePath + ".bak", backup);
            Assert.Equal(1, Restart().Star);
        }

        // Files set aside earlier stay in place, so the numbering runs on from 1 through all the
        // rounds.
        Assert.Equal(damages, damages.Select((_, i) => File.ReadAllBytes($"{GamePath}.damaged-{i + 1}")));
    }

    [Fact]
    public void AMutatedSaveIsEitherReadOrKept()
    {
        byte[] backup = SaveStars(1), good = SaveStars(2);
        var random = new Random(1);
        int kept = 0;
        for (int round = 0; round < 150; round++)
        {
            byte[] mutated = [.. good];
            // The XOR value is never 0, so the byte really changes. The fixed seed repeats the
            // same mutations on each run.
            mutated[random.Next(mutated.Length)] ^= (byte)random.Next(1, 256);
            File.WriteAllBytes(GamePath, mutated);
            File.WriteAllBytes(GamePath + ".bak", backup);

            Restart();

            // The format has no checksum, so some mutations are simply another save.
            string aside = $"{GamePath}.damaged-{kept + 1}";
            bool wasDamaged = File.Exists(aside);
            // A mutation that still reads as a save ends up in .bak, because start-up writes the
            // game file anew. Either way the mutated bytes must still exist somewhere.
            Assert.Equal(mutated, File.ReadAllBytes(wasDamaged ? aside : GamePath + ".bak"));
            if (!wasDamaged)
                continue;
            Assert.Equal(1, _store.gameData.Star);
            kept++;
        }

        // Makes sure the damaged branch was reached at all.
        Assert.NotEqual(0, kept);
    }

    [Fact]
    public void WithoutASoundBackupTheDefaultsAreUsedAndBothFilesKept()
    {
        SaveStars(1);
        File.WriteAllBytes(GamePath, [1]);
        File.WriteAllBytes(GamePath + ".bak", [2]);

        Assert.Equal((0, 3), (Restart().Star, _store.gameData.Items.Count));
        Assert.Equal([1], File.ReadAllBytes(GamePath + ".damaged-1"));
        Assert.Equal([2], File.ReadAllBytes(GamePath + ".bak.damaged-1"));
    }

    [Fact]
    public void ASaveThatCannotBeOpenedEndsStartUpAndIsLeftAlone()
    {
        byte[] good = SaveStars(1);
        using (File.Open(GamePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Restart();

        Assert.False(_store.isInitialized);
        Assert.Contains("game.bytes", Assert.Single(ShownErrors));
        // The lock has been released by now, so only the store's own refusal keeps the file
        // unchanged.
        _store.SaveGameData();
        Assert.Equal(good, File.ReadAllBytes(GamePath));
    }

    private StorageGameData Restart()
    {
        _store = new StorageData();
        _store.Initialize();
        return _store.gameData;
    }

    /// <summary>
    /// Loads what is on disk before changing it, and so also replaces _store. The previous save
    /// becomes the backup.
    /// </summary>
    private byte[] SaveStars(int stars)
    {
        Restart().Star = stars;
        _store.gameData.Items[0] = new() { Name = "Wren", Items = { new StorageGameDataItem { CurDay = 4, Data = { 1, 2 } } } };
        Assert.True(_store.SaveGameData());
        return File.ReadAllBytes(GamePath);
    }

    /// <summary>
    /// Includes the empty and the complete file: three bytes give four prefixes.
    /// </summary>
    private static IEnumerable<byte[]> Prefixes(byte[] file) =>
        Enumerable.Range(0, file.Length + 1).Select(length => file[..length]);

    /// <summary>
    /// The file starts with a four-byte length that has to equal the size of the rest.
    /// </summary>
    private static byte[] Body(string name)
    {
        byte[] file = File.ReadAllBytes($"{Folder}/{name}.bytes"), body = file[4..];
        Assert.Equal(body.Length, BitConverter.ToInt32(file));
        Util.D1(body, body.Length, System.Text.Encoding.ASCII.GetBytes(BuildSettings.SaveKey));
        return body;
    }
}
