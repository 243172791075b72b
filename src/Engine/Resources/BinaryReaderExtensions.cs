using System.Text;

namespace OddsAndEnds.Engine;

/// <summary>Reads counts and lengths, checking them against the bytes that remain before anything is allocated.</summary>
public static class BinaryReaderExtensions
{
    /// <summary>Reads a 32-bit count of items that take at least <paramref name="minItemSize"/> bytes each.</summary>
    /// <exception cref="InvalidDataException">The count cannot be true.</exception>
    public static int ReadCount(this BinaryReader reader, int minItemSize = 1, bool negativeIsEmpty = false)
    {
        var count = reader.ReadInt32();
        return count < 0 && negativeIsEmpty ? 0 : Checked(reader, count, minItemSize);
    }

    /// <summary>Reads a string as <see cref="BinaryWriter.Write(string)"/> writes it.</summary>
    /// <exception cref="InvalidDataException">The length cannot be true.</exception>
    public static string ReadText(this BinaryReader reader) =>
        Encoding.UTF8.GetString(reader.ReadBytes(Checked(reader, reader.Read7BitEncodedInt(), 1)));

    /// <summary>Whether an exception is one that reading a missing or damaged file raises.</summary>
    public static bool IsDataError(this Exception exception) =>
        exception is IOException or InvalidDataException or FormatException or UnauthorizedAccessException;

    private static int Checked(BinaryReader reader, int count, int itemSize)
    {
        if (count < 0 || (long)count * itemSize > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new InvalidDataException($"A count of {count} does not fit the data that follows it.");
        return count;
    }
}
