using System.Text;

namespace com.framework.core;

/// <summary>Reads counts and lengths from data files, refusing those that the remaining bytes cannot hold.</summary>
public static class BinaryReaderEx
{
    /// <summary>A 32-bit count of items that take at least <paramref name="minItemSize"/> bytes each.</summary>
    /// <param name="reader">A reader over a seekable stream.</param>
    /// <param name="minItemSize">The size of the smallest possible item.</param>
    /// <param name="negativeIsEmpty">Reads a negative count as 0 instead of refusing it.</param>
    /// <exception cref="InvalidDataException">The count cannot be true.</exception>
    public static int ReadCount(this BinaryReader reader, int minItemSize, bool negativeIsEmpty = false)
    {
        int count = reader.ReadInt32();
        return count < 0 && negativeIsEmpty ? 0 : Checked(reader, count, minItemSize);
    }

    /// <summary>A string as <see cref="BinaryWriter.Write(string)"/> writes it.</summary>
    /// <exception cref="InvalidDataException">The length cannot be true.</exception>
    public static string ReadText(this BinaryReader reader) =>
        Encoding.UTF8.GetString(reader.ReadBytes(Checked(reader, reader.Read7BitEncodedInt(), 1)));

    /// <summary>Whether an exception is one that reading a missing or damaged file raises.</summary>
    public static bool IsDataError(this Exception error) =>
        error is IOException or InvalidDataException or FormatException or UnauthorizedAccessException;

    private static int Checked(BinaryReader reader, int count, int itemSize)
    {
        long remaining = reader.BaseStream.Length - reader.BaseStream.Position;
        if (count < 0 || (long)count * itemSize > remaining)
            throw new InvalidDataException($"A count of {count} does not fit the {remaining} bytes that remain.");
        return count;
    }
}
