/*
 * Copies a folder tree file by file, so empty folders are left out, and a file already at its
 * target throws.
 */
namespace OddsAndEnds.Playtest;

internal static class Folders
{
    public static void Copy(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
