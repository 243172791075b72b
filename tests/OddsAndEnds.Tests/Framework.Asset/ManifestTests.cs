/*
 * Tests the byte layout of asset records and how AssetManager starts from the packaged manifest
 * and the update list data/u.d in the player's folder. The constructor only starts the engine.
 * That leaves a test free to write or damage files first and then call Initialize, which reads
 * them.
 */
namespace OddsAndEnds.Tests.Framework;

public sealed class ManifestTests : AssetTest
{
    private const string Known = "res/a/one";

    public ManifestTests() => StartEngine(output => AddText(output, Known));

    [Fact]
    public void ARecordHasTheDocumentedLayout()
    {
        byte[] data = AssetUtil.WriteAssetInfos(
            [new AssetInfo { assetHash = 1, bundleName = "b", size = 2, crc = 3, offset = 4, dependencies = [5] }]);
        // Undoes the scrambling that WriteAssetInfos applied, so that plain bytes are compared.
        // Count and hash, both 1, take four bytes apiece. Then come the name's length 01, its
        // letter 62, two zero bytes that bring the size to a multiple of four, the checksum, an
        // eight-byte offset, and the dependencies after their count.
        Util.D2(data);

        Assert.Equal(
            "01000000" + "01000000016200000200000003000000" + "04000000000000000100000005000000", Convert.ToHexString(data));
    }

    [Theory]
    [InlineData("patch.d", "patched", null)]
    [InlineData("gone.d", Known, "[AssetManager] Missing ")]
    [InlineData("../outside.d", Known, "Refusing")]
    [InlineData("{player}/outside.d", Known, "Refusing")]
    public void AnUpdateCountsOnlyIfItsFileLiesInTheDataFolder(string bundleName, string expected, string? warning)
    {
        var (bytes, crc) = BundleWriter.Write(Known, [new BundleEntry("one", BytesResource.Kind, "patched"u8.ToArray())]);
        Player.Write("data/patch.d", [0, 0, .. bytes]);
        // The same valid bytes lie outside the data folder as well, so only the check of the path
        // can make the last two cases fall back to the packaged text. The two leading zeros are
        // what the record's offset of 2 skips.
        Player.Write("outside.d", [0, 0, .. bytes]);
        WriteUpdates(new AssetInfo { bundleName = bundleName.Replace("{player}", Player.Path), crc = crc, offset = 2 });
        AssetManager.Instance.Initialize();

        Assert.Equal(expected, LoadText(Known));
        // Without an expected warning the filter is empty and matches any line, so a count of 0
        // means no warnings at all.
        Assert.Equal(warning == null ? 0 : 1, Log.Warnings.Count(line => line.Contains(warning ?? "")));
    }

    [Fact]
    public void AnUpdateThatDependsOnItselfFailsInsteadOfWaiting()
    {
        Player.Write("data/patch.d", BundleWriter.Write(Known, []).Bytes);
        // The only dependency is the hash of the asset itself, so a loader that simply waited for
        // it would never finish.
        WriteUpdates(new AssetInfo { bundleName = "patch.d", dependencies = [NativeBridge.LowerPathToHash(Known)] });
        AssetManager.Instance.Initialize();

        Assert.Null(LoadText(Known));
    }

    [Fact]
    public void ADamagedUpdateListIsLoggedAndIgnored()
    {
        // The last four bytes, lowest first, read 0x7FFFFFFF, a count far beyond what the file
        // holds. E2 scrambles them as in a real list, so the reader gets as far as the count.
        byte[] hugeCount = [0, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0x7F];
        Util.E2(hugeCount);
        Player.Write("data/u.d", hugeCount);
        AssetManager.Instance.Initialize();

        Assert.Equal(Known, LoadText(Known));
        Assert.Contains("u.d", Assert.Single(Log.Errors));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a manifest")]
    public void AMissingOrDamagedManifestEndsTheStartUp(string? replacement)
    {
        string file = BuiltIn.FileOf("r");
        File.Delete(file);
        if (replacement != null)
        {
            // The bundle around the text is well formed, so it opens and the failure comes from
            // its content.
            var entry = new BundleEntry(Bundle.MainObject, BytesResource.Kind, System.Text.Encoding.UTF8.GetBytes(replacement));
            File.WriteAllBytes(file, BundleWriter.Write("r", [entry]).Bytes);
        }

        AssetManager.Instance.Initialize();

        Assert.Contains(file, Assert.Single(ShownErrors));
        Assert.True(Application.QuitRequested && Application.ExitCode != 0);
        Assert.False(AssetManager.Instance.isInitialized);
    }

    private void WriteUpdates(AssetInfo record)
    {
        // The record is keyed by the hash of Known, which makes it replace that packaged asset.
        // AssetUtil writes the list unscrambled, so E2 has to be applied before it is stored as
        // u.d.
        record.assetHash = NativeBridge.LowerPathToHash(Known);
        AssetUtil.WriteAssetUpdateList(Player["plain"], new AssetUpdateList { items = { [record.assetHash] = record } });
        byte[] data = File.ReadAllBytes(Player["plain"]);
        Util.E2(data);
        Player.Write("data/u.d", data);
    }
}
