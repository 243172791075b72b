using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Xml;
using YamlDotNet.Core;

namespace OddsAndEnds.ContentBuild;

/// <summary>What a step works with: the sources, the other steps, the list of errors and the output.</summary>
public sealed class BuildContext(ContentSources sources, IReadOnlyList<IContentStep> steps)
{
    private readonly ConcurrentQueue<ContentError> _errors = new();

    public ContentSources Sources => sources;

    public ContentOutput Output { get; } = new();

    /// <summary>The errors so far, by file and line.</summary>
    public IReadOnlyList<ContentError> Errors =>
        [.. _errors.Distinct().OrderBy(error => error.File, StringComparer.Ordinal).ThenBy(error => error.Line)];

    /// <summary>Another step, to look at what it has declared; null in a build of only some steps that lacks it.</summary>
    public T? Step<T>() where T : class, IContentStep => steps.OfType<T>().SingleOrDefault();

    public void Error(SourceFile file, int line, string message) => Error(file.FullPath, line, message);

    public void Error(string file, int line, string message) => _errors.Enqueue(new ContentError(file, line, message));

    /// <summary>Works on one file, reporting what goes wrong as that file's error. False when something did.</summary>
    public bool Guard(SourceFile file, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (LineOf(exception) is { } line)
        {
            Error(file, line, exception.Message);
            return false;
        }
    }

    /// <summary>
    /// Converts files in parallel, each under <see cref="Guard"/>, leaving out those that fail. A result is kept on disk
    /// until the file, <paramref name="salt"/> or the code in the caller's folder changes.
    /// </summary>
    /// <param name="convert">Must be safe on any thread, and report a mistake by throwing, as failures are not kept.</param>
    /// <param name="salt">Whatever else the results depend on, such as the text of a shared file.</param>
    public IReadOnlyList<(SourceFile File, byte[] Result)> Convert(
        IReadOnlyList<SourceFile> files,
        Func<SourceFile, byte[]> convert,
        string salt = "",
        [CallerFilePath] string caller = "")
    {
        var cache = new ResultCache(Path.GetDirectoryName(caller)!, salt);
        var results = new byte[]?[files.Count];
        Parallel.For(0, files.Count, i => Guard(files[i], () => results[i] = cache.GetOrMake(files[i], convert)));
        return [.. files.Zip(results).Where(pair => pair.Second != null).Select(pair => (pair.First, pair.Second!))];
    }

    private static int? LineOf(Exception exception) => exception switch
    {
        ContentException content => content.Line,
        XmlException xml => Math.Max(1, xml.LineNumber),
        YamlException yaml => Math.Max(1, (int)yaml.Start.Line),
        _ => exception.IsDataError() ? 1 : null,
    };
}
