namespace OddsAndEnds.ContentBuild;

/// <summary>The source files of one or more content folders. A later folder's file hides an earlier one's.</summary>
public sealed class ContentSources
{
    private readonly SortedDictionary<string, SourceFile> _files = new(StringComparer.Ordinal);

    public ContentSources(IEnumerable<string> folders)
    {
        foreach (string folder in folders)
        {
            foreach (string path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                string relativePath = Path.GetRelativePath(folder, path).Replace('\\', '/');
                if (!Path.GetFileName(path).StartsWith('.'))
                    _files[relativePath] = new SourceFile(relativePath, Path.GetFullPath(path));
            }
        }
    }

    /// <summary>The files at any depth below a folder whose names end in <paramref name="extension"/>, in a fixed order.</summary>
    public IReadOnlyList<SourceFile> In(string folder, string extension = "") =>
    [
        .. _files.Values.Where(file =>
            file.RelativePath.StartsWith(folder + "/", StringComparison.Ordinal)
            && file.RelativePath.EndsWith(extension, StringComparison.Ordinal)),
    ];

    /// <summary>The names of the folders directly below a folder.</summary>
    public IReadOnlyList<string> FoldersIn(string folder) =>
    [
        .. In(folder)
            .Select(file => file.RelativePath[(folder.Length + 1)..].Split('/'))
            .Where(parts => parts.Length > 1)
            .Select(parts => parts[0])
            .Distinct(),
    ];

    public SourceFile? Find(string relativePath) => _files.GetValueOrDefault(relativePath);
}
