namespace OddsAndEnds.Engine;

/// <summary>Replaces files so that a crash at any moment leaves either the old content or the new.</summary>
public static class AtomicFile
{
    /// <summary>Writes <paramref name="bytes"/> to disk beside the file, then swaps them in. Failures are thrown.</summary>
    /// <param name="backupPath">Where the replaced content goes, if it is to be kept.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporaryPath = path + ".tmp";
        using (var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path))
            File.Replace(temporaryPath, path, backupPath);
        else
            File.Move(temporaryPath, path, overwrite: true);
    }
}
