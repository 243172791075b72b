namespace OddsAndEnds.ContentBuild;

/// <summary>One file of the content.</summary>
/// <param name="RelativePath">Its path within the content folder, with forward slashes: "art/items/lamp.svg".</param>
public sealed record SourceFile(string RelativePath, string FullPath)
{
    /// <summary>The file's name without its extension: "lamp".</summary>
    public string Name => Path.GetFileNameWithoutExtension(RelativePath);

    /// <summary>Its path below a folder, without the extension: "items/lamp" below "art".</summary>
    public string NameBelow(string folder) => Path.ChangeExtension(RelativePath[(folder.Length + 1)..], null);

    public string ReadText() => File.ReadAllText(FullPath);

    public byte[] ReadBytes() => File.ReadAllBytes(FullPath);
}
