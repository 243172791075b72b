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
    public static uint LowerPathToHash(string path) => lower_path_to_hash(path);

    public static uint NormalPathToHash(string path) => normal_path_to_hash(path);

    /// <summary>The digest of a file from <paramref name="offset"/> to its end; empty when there is no such file.</summary>
    public static string FileToMd5(string filePath, uint offset = 0) => File.Exists(filePath) ? file_to_md5(filePath, offset) : "";

    /// <summary>The digest of the bytes from <paramref name="offset"/> up to the index <paramref name="length"/>.</summary>
    public static string BufferToMd5(byte[]? data, uint offset, int length)
    {
        if (data == null)
            return "";

        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, data.Length);
        ArgumentOutOfRangeException.ThrowIfGreaterThan<long>(offset, length);
        return buffer_to_md5(data.AsSpan((int)offset..length));
    }

    private static uint lower_path_to_hash(string path) => PathToHash(path, _lowerHashes, lower: true);

    private static uint normal_path_to_hash(string path) => PathToHash(path, _normalHashes, lower: false);

    private static string file_to_md5(string filePath, uint offset)
    {
        using var file = new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.Read, ChunkSize);
        file.Position = Math.Min(offset, file.Length);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }

    private static string buffer_to_md5(ReadOnlySpan<byte> buffer) => Convert.ToHexStringLower(MD5.HashData(buffer));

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
