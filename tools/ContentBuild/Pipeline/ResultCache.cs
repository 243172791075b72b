using System.Security.Cryptography;
using System.Text;

namespace OddsAndEnds.ContentBuild;

/// <summary>Keeps slow conversions on disk, keyed by the source file and by the code and libraries that convert it.</summary>
internal sealed class ResultCache
{
    private readonly byte[] _converterHash;

    // The converter's sources are hashed, not its assembly, which changes with every edit to the game.
    public ResultCache(string codeFolder, string salt)
    {
        var code = Directory.Exists(codeFolder) ? Directory.GetFiles(codeFolder, "*.cs", SearchOption.AllDirectories) : [];
        var inputs = code.Order(StringComparer.Ordinal).Append(Path.Combine(ContentPaths.RepoRoot, "Directory.Packages.props"));
        _converterHash = SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(inputs.Select(File.ReadAllText)) + salt));
        Directory.CreateDirectory(ContentPaths.Cache);
    }

    public byte[] GetOrMake(SourceFile file, Func<SourceFile, byte[]> convert)
    {
        byte[] key = SHA256.HashData([.. _converterHash, .. Encoding.UTF8.GetBytes(file.RelativePath), 0, .. file.ReadBytes()]);
        string path = Path.Combine(ContentPaths.Cache, Convert.ToHexStringLower(key));
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        // Moved into place whole, so that an interrupted or concurrent build never finds half a result.
        byte[] result = convert(file);
        string draft = $"{path}.{Guid.NewGuid():N}";
        File.WriteAllBytes(draft, result);
        File.Move(draft, path, overwrite: true);
        return result;
    }
}
