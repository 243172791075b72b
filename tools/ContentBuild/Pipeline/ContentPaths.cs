using System.Reflection;

namespace OddsAndEnds.ContentBuild;

/// <summary>Where the content lies in the working copy that this tool was built from.</summary>
public static class ContentPaths
{
    public static string RepoRoot { get; } = Read("RepoRoot");

    public static string Sources { get; } = Path.Combine(RepoRoot, "content");

    /// <summary>The built content: the folder that ships with the game.</summary>
    public static string Built { get; } = Read("BuiltContent");

    public static string Cache { get; } = Path.Combine(RepoRoot, "artifacts", "content", "cache");

    private static string Read(string key) => Path.GetFullPath(
        typeof(ContentPaths).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(item => item.Key == key).Value!);
}
