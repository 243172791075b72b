namespace OddsAndEnds.Engine;

/// <summary>Raw bytes, which their reader makes sense of.</summary>
public sealed class BytesResource(byte[] bytes) : Resource
{
    public const string Kind = "bytes";

    public byte[] Bytes => bytes;
}
