using System.Security.Cryptography;
using System.Text;

namespace com.framework.core;

/// <summary>Fingerprints: the 32-bit hash of a resource path, and MD5 digests as lower-case hexadecimal text.</summary>
public static class NativeBridge
{
    private const uint InitialHash = 0x0027CCDF;
    private const uint Multiplier = 0x001958BD;
    private const int ChunkSize = 10240;

    private static readonly Dictionary<string, uint> _lowerHashes = [];
    private static readonly Dictionary<string, uint> _normalHashes = [];

    /// <summary>The hash of a path with its ASCII capitals lowered: the key of the manifest and of the instance pools.</summary>
    public static uint LowerPathToHash(string path) => PathToHash(path, _lowerHashes, lower: true);

    public static uint NormalPathToHash(string path) => PathToHash(path, _normalHashes, lower: false);

    /// <summary>The digest of a file from <paramref name="offset"/> to its end; empty when there is no such file.</summary>
    public static string FileToMd5(string filePath, uint offset = 0)
    {
        if (!File.Exists(filePath))
            return "";

        using var file = new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.Read, ChunkSize);
        file.Position = Math.Min(offset, file.Length);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }

    /// <summary>The digest of the bytes from <paramref name="offset"/> up to the index <paramref name="length"/>.</summary>
    public static string BufferToMd5(byte[]? data, uint offset, int length)
    {
        if (data == null)
            return "";

        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, data.Length);
        ArgumentOutOfRangeException.ThrowIfGreaterThan<long>(offset, length);
        return Convert.ToHexStringLower(MD5.HashData(data.AsSpan((int)offset..length)));
    }

    private static uint PathToHash(string path, Dictionary<string, uint> cache, bool lower)
    {
        if (cache.TryGetValue(path, out uint hash))
            return hash;

        hash = InitialHash;
        foreach (byte next in Encoding.UTF8.GetBytes(path))
        {
            if (next == 0)
                break;
            hash = (hash * Multiplier) ^ (lower && char.IsAsciiLetterUpper((char)next) ? next + 0x20u : next);
        }

        return cache[path] = hash;
    }
}
