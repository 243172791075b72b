namespace OddsAndEnds.ViewGen;

/// <summary>Writes the view binding of every layout into one source file. The game's build runs it before compiling.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var contentFolder, var outputFile])
        {
            Console.Error.WriteLine("usage: ViewGen <content folder> <output file>");
            return 2;
        }

        var errors = new List<LayoutException>();
        var library = new LayoutLibrary(LayoutLibrary.FilesIn(contentFolder), errors.Add);
        var source = BindingWriter.Write(library.ExpandAll().Where(layout => layout.Kind == LayoutKind.Layout), errors.Add);
        foreach (var error in errors)
            Console.Error.WriteLine($"{error.Place.File}({error.Place.Line}): error: {error.Message}");
        if (errors.Count > 0)
            return 1;

        // An untouched file spares the game a recompile when a layout only moved something.
        if (!File.Exists(outputFile) || File.ReadAllText(outputFile) != source)
            File.WriteAllText(outputFile, source);
        return 0;
    }
}
