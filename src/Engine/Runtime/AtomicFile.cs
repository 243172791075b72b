using System.Text.Json;

namespace OddsAndEnds.Engine;

/// <summary>
/// The player's files: replaced so that a crash at any moment leaves either the old content or the new, and read so that
/// damaged content is never lost.
/// </summary>
public static class AtomicFile
{
    /// <summary>Writes <paramref name="bytes"/> to disk beside the file, then swaps them in. Failures are thrown.</summary>
    /// <param name="backupPath">Where the replaced content goes, if it is to be kept.</param>
    public static void Write(string path, byte[] bytes, string? backupPath = null) =>
        Write(path, stream => stream.Write(bytes), backupPath);

    /// <summary>The same, for content that <paramref name="write"/> puts into a stream.</summary>
    public static void Write(string path, Action<Stream> write, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporaryPath = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            // Copied, not renamed as File.Replace does on Windows: a missing file would pass for a first start.
            if (backupPath is not null && File.Exists(path))
                File.Copy(path, backupPath, overwrite: true);
            File.Move(temporaryPath, path, overwrite: true);
        }
        catch
        {
            // On a full disk the half-written copy would keep the space that the next, smaller write needs.
            DeleteQuietly(temporaryPath);
            throw;
        }
    }

    /// <summary>
    /// Reads a file, or gives null when there is none. A damaged file is logged and kept under a new name, and its backup,
    /// if that is sound, takes its place.
    /// </summary>
    /// <param name="parse">Throws <see cref="InvalidDataException"/> or <see cref="JsonException"/> on damaged content.</param>
    /// <exception cref="EngineException">The file is there but cannot be opened, or cannot be put aside.</exception>
    public static T? Read<T>(string path, Func<Stream, T?> parse, string? backupPath = null)
        where T : class
    {
        try
        {
            if (TryParse(path, parse, out var content))
                return content;

            if (backupPath is not null && !TryParse(backupPath, parse, out content))
                File.Delete(backupPath);

            if (content is null)
            {
                File.Delete(path);
            }
            else
            {
                Write(path, File.ReadAllBytes(backupPath!));
                EngineLog.Warning($"{path} was restored from its backup.");
            }

            return content;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new EngineException($"Could not open {path}: {error.Message}", error);
        }
    }

    /// <summary>False when the file is damaged; a copy of it is then safely on disk.</summary>
    private static bool TryParse<T>(string path, Func<Stream, T?> parse, out T? content)
        where T : class
    {
        content = null;
        try
        {
            using var stream = File.OpenRead(path);
            content = parse(stream);
            return true;
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or JsonException)
        {
            var asidePath = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
            using var damaged = File.OpenRead(path);
            Write(asidePath, damaged.CopyTo);
            EngineLog.Warning($"{path} is damaged and was moved to {asidePath}: {error.Message}");
            return false;
        }
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is the one worth reporting.
        }
    }
}
