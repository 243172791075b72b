namespace OddsAndEnds.ContentBuild;

/// <summary>One record of the manifest to be: a resource path with the objects of its bundle.</summary>
/// <param name="Dependencies">The paths of the assets that must be loaded first.</param>
/// <param name="Source">Where an error about the asset points.</param>
public sealed record BuiltAsset(
    string Path, IReadOnlyList<BundleEntry> Objects, IReadOnlyList<string> Dependencies, SourceFile? Source);

/// <summary>Everything that the steps have made.</summary>
public sealed class ContentOutput
{
    private readonly List<BuiltAsset> _assets = [];
    private readonly HashSet<string> _paths = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, byte[]> _files = [];

    public IReadOnlyList<BuiltAsset> Assets => _assets;

    /// <summary>The files other than bundles of assets, by their paths within the packaged data folder.</summary>
    public IReadOnlyDictionary<string, byte[]> Files => _files;

    public bool HasAsset(string path) => _paths.Contains(path);

    /// <summary>Adds an asset that the game loads by its resource path, such as "buildres/audio/UI_Hover.ogg".</summary>
    public void AddAsset(
        string path, IEnumerable<BundleEntry> objects, IEnumerable<string>? dependencies = null, SourceFile? source = null)
    {
        _paths.Add(path);
        _assets.Add(new BuiltAsset(path, [.. objects], [.. (dependencies ?? []).Distinct().Order(StringComparer.Ordinal)], source));
    }

    /// <summary>Adds an asset of one object of a resource kind.</summary>
    public void AddAsset(
        string path, string kind, byte[] payload, IEnumerable<string>? dependencies = null, SourceFile? source = null) =>
        AddAsset(path, [new BundleEntry(Path.GetFileNameWithoutExtension(path), kind, payload)], dependencies, source);

    /// <summary>Adds a resource for <see cref="BuiltIn.Load"/>. Its main object is its only one, or the one named so.</summary>
    public void AddBuiltIn(string name, IEnumerable<BundleEntry> objects) =>
        AddFile($"{BuiltIn.Folder}/{name}", BundleWriter.Write(name, [.. objects]).Bytes);

    public void AddBuiltIn(string name, string kind, byte[] payload) =>
        AddBuiltIn(name, [new BundleEntry(Bundle.MainObject, kind, payload)]);

    /// <summary>Adds a plain file to the packaged data folder.</summary>
    public void AddFile(string relativePath, byte[] bytes) => _files[relativePath] = bytes;
}
