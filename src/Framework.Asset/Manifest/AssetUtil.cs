namespace com.framework.asset;

/// <summary>Reads and writes the manifest and the update list. Damaged data raises a data error.</summary>
public static class AssetUtil
{
    /// <summary>Reads a manifest, descrambling <paramref name="data"/> in place.</summary>
    public static Dictionary<uint, AssetInfo> ReadAssetInfos(byte[]? data) => data == null ? [] : ReadRecords(Descramble(data));

    /// <summary>The scrambled bytes of a manifest.</summary>
    public static byte[] WriteAssetInfos(IReadOnlyCollection<AssetInfo> records)
    {
        using var stream = new MemoryStream();
        WriteRecords(new BinaryWriter(stream), records);
        byte[] data = stream.ToArray();
        Util.E2(data);
        return data;
    }

    /// <summary>Reads an update list, descrambling <paramref name="data"/> in place.</summary>
    public static AssetUpdateList ReadAssetUpdateList(byte[]? data) => data == null ? new() : new(Descramble(data));

    public static AssetUpdateList? ReadLocalAssetUpdateList() => ReadLocalAssetUpdateList(AssetDefine.localUpdateFilePath);

    public static AssetUpdateList? ReadLocalAssetUpdateList(string path) =>
        File.Exists(path) ? ReadAssetUpdateList(File.ReadAllBytes(path)) : null;

    /// <summary>Writes the plain bytes of a list; the game reads the file only after <see cref="Util.E2"/> scrambled it.</summary>
    public static void WriteAssetUpdateList(string path, AssetUpdateList list)
    {
        using var writer = new BinaryWriter(File.OpenWrite(path));
        list.Write(writer);
    }

    /// <summary>The identity of an asset handle, and the key under which its instances are pooled.</summary>
    internal static uint KeyOf(string path, string? name) => NativeBridge.LowerPathToHash(StringHelper.Combine(path, name, ':'));

    internal static Dictionary<uint, AssetInfo> ReadRecords(BinaryReader reader)
    {
        int count = reader.ReadCount(AssetInfo.MinimumSize);
        var records = new Dictionary<uint, AssetInfo>(count);
        for (int i = 0; i < count; i++)
        {
            var record = new AssetInfo(reader);
            if (!records.TryAdd(record.assetHash, record))
                throw new InvalidDataException($"The key {record.assetHash} occurs twice.");
        }

        return records;
    }

    internal static void WriteRecords(BinaryWriter writer, IReadOnlyCollection<AssetInfo> records)
    {
        writer.Write(records.Count);
        foreach (var record in records)
            record.Write(writer);
    }

    private static BinaryReader Descramble(byte[] data)
    {
        Util.D2(data);
        return new BinaryReader(new MemoryStream(data));
    }
}
