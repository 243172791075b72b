using System.IO.Hashing;

namespace OddsAndEnds.Engine;

/// <summary>One object of a bundle in its stored form. <see cref="ResourceKinds"/> knows how to read each kind.</summary>
public sealed record BundleEntry(string Name, string Kind, byte[] Payload);

/// <summary>Writes what <see cref="Bundle"/> reads: a 32-bit length, then the bundle's name and its entries.</summary>
public static class BundleWriter
{
    /// <param name="name">The name by which the objects of other bundles refer to this one.</param>
    /// <returns>The bytes to store anywhere in a file, and the CRC to read them back with.</returns>
    public static (byte[] Bytes, uint Crc) Write(string name, IReadOnlyCollection<BundleEntry> entries)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(0);
        writer.Write(name);
        writer.Write(entries.Count);
        foreach (var entry in entries)
        {
            writer.Write(entry.Name);
            writer.Write(entry.Kind);
            writer.Write(entry.Payload.Length);
            writer.Write(entry.Payload);
        }

        stream.Position = 0;
        writer.Write((int)stream.Length - sizeof(int));
        var bytes = stream.ToArray();
        return (bytes, Crc32.HashToUInt32(bytes.AsSpan(sizeof(int))));
    }
}
