using System.Text;

namespace OddsAndEnds.ContentBuild;

/// <summary>Turns the sources under content/ into the files that the game loads. The ordinary build runs it.</summary>
internal static class Program
{
    private static int Main()
    {
        Console.OutputEncoding = new UTF8Encoding();
        var errors = ContentBuilder.Build([ContentPaths.Sources], ContentPaths.Built);
        foreach (var error in errors)
            Console.Error.WriteLine(error);
        return errors.Count == 0 ? 0 : 1;
    }
}
