namespace OddsAndEnds.ContentBuild;

/// <summary>Runs the steps over the sources and writes the packaged data folder. The same input gives the same bytes.</summary>
public static class ContentBuilder
{
    /// <param name="sourceFolders">Content folders; the files of a later one hide those of an earlier one.</param>
    /// <param name="outputFolder">Ends up holding the output and nothing else. After an error it is left as it was.</param>
    /// <param name="steps">The steps to run; all of them by default.</param>
    public static IReadOnlyList<ContentError> Build(
        IEnumerable<string> sourceFolders, string outputFolder, IEnumerable<IContentStep>? steps = null)
    {
        List<IContentStep> ordered = [.. (steps ?? AllSteps()).OrderBy(step => step.Order)];
        var context = new BuildContext(new ContentSources(sourceFolders), ordered);
        ordered.ForEach(step => step.Build(context));
        ordered.ForEach(step => step.Finish(context));
        BundlePacker.Pack(context);
        if (context.Errors.Count == 0)
            Mirror(context.Output.Files, outputFolder);
        return context.Errors;
    }

    private static IEnumerable<IContentStep> AllSteps() => typeof(ContentBuilder).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IContentStep)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (IContentStep)Activator.CreateInstance(type)!);

    // Unchanged files keep their dates, which spares the executable's build from copying them again.
    private static void Mirror(IReadOnlyDictionary<string, byte[]> files, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (string path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            if (!files.ContainsKey(Path.GetRelativePath(folder, path).Replace('\\', '/')))
                File.Delete(path);
        }

        foreach (var (relativePath, bytes) in files)
        {
            string path = Path.Combine(folder, relativePath);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                File.WriteAllBytes(path, bytes);
        }
    }
}
