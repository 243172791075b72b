namespace com.framework.asset;

/// <summary>One record of the manifest: where the bundle of a resource path lies, and what it needs loaded first.</summary>
public sealed class AssetInfo : IReader, IWriter
{
    /// <summary>The bytes that a record with empty names and no dependencies takes.</summary>
    internal const int MinimumSize = 27;

    public uint assetHash;
    public uint size;
    public uint crc;
    public ulong offset;

    /// <summary>1 for a bundle file that ships with the game, 0 for one in the player's folder. Not stored.</summary>
    public byte packageRes = 1;

    public string bundleName = "";
    public string dataMd5 = "";
    public string fileMd5 = "";
    public uint[] dependencies = [];

    /// <summary>The full path of the bundle file, worked out at start-up. Not stored.</summary>
    public string resPath = "";

    public AssetInfo()
    {
    }

    public AssetInfo(BinaryReader reader) => Read(reader);

    public void Read(BinaryReader? reader)
    {
        if (reader == null)
            return;

        assetHash = reader.ReadUInt32();
        bundleName = reader.ReadText();
        dataMd5 = reader.ReadText();
        fileMd5 = reader.ReadText();
        size = reader.ReadUInt32();
        crc = reader.ReadUInt32();
        offset = reader.ReadUInt64();
        int count = reader.ReadCount(sizeof(uint));
        dependencies = count == 0 ? [] : new uint[count];
        for (int i = 0; i < count; i++)
            dependencies[i] = reader.ReadUInt32();
    }

    public void Write(BinaryWriter? writer)
    {
        if (writer == null)
            return;

        writer.Write(assetHash);
        writer.Write(bundleName);
        writer.Write(dataMd5);
        writer.Write(fileMd5);
        writer.Write(size);
        writer.Write(crc);
        writer.Write(offset);
        writer.Write(dependencies?.Length ?? 0);
        foreach (uint dependency in dependencies ?? [])
            writer.Write(dependency);
    }
}
