namespace OddsAndEnds.Engine;

public static class BinaryReaderExtensions
{
    /// <summary>Reads a 32-bit count and checks it against the bytes that remain, before anything is allocated for it.</summary>
    public static int ReadCount(this BinaryReader reader)
    {
        var count = reader.ReadInt32();
        if (count < 0 || count > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new InvalidDataException($"A count of {count} does not fit the data that follows it.");
        return count;
    }
}
