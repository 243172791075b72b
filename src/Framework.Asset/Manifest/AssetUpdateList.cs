namespace com.framework.asset;

/// <summary>Records that override the manifest's with bundle files placed in the player's folder later.</summary>
public sealed class AssetUpdateList : IReader, IWriter
{
    public uint versionCode;
    public Dictionary<uint, AssetInfo> items = [];

    public AssetUpdateList()
    {
    }

    public AssetUpdateList(BinaryReader reader) => Read(reader);

    public void Read(BinaryReader reader)
    {
        versionCode = reader.ReadUInt32();
        items = AssetUtil.ReadRecords(reader);
        foreach (var item in items.Values)
            item.packageRes = 0;
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(versionCode);
        AssetUtil.WriteRecords(writer, items.Values);
    }
}
