namespace OddsAndEnds.Harness;

/// <summary>Content built in a temporary folder, for tests that need their own.</summary>
public sealed class TestContent : IDisposable
{
    private readonly TempFolder _root = new();

    private TestContent(string[] baseFolders, IEnumerable<IContentStep>? steps, (string Path, string Text)[] files)
    {
        string sources = Directory.CreateDirectory(_root["content"]).FullName;
        foreach (var (path, text) in files)
            _root.Write($"content/{path}", text);
        Errors = ContentBuilder.Build([.. baseFolders, sources], Folder, steps);
    }

    /// <summary>The packaged data folder. It exists only if there are no <see cref="Errors"/>.</summary>
    public string Folder => _root["built"];

    public IReadOnlyList<ContentError> Errors { get; }

    /// <summary>The game's content with some files added or replaced, each given by its path below content/.</summary>
    public static TestContent Overlay(params (string Path, string Text)[] files) => new([ContentPaths.Sources], null, files);

    /// <summary>Only these files, through only these steps.</summary>
    public static TestContent Of(IEnumerable<IContentStep> steps, params (string Path, string Text)[] files) =>
        new([], steps, files);

    /// <summary>Assets made in code, with their manifest.</summary>
    public static TestContent Of(Action<ContentOutput> emit) => Of([new InlineStep(emit)]);

    public void Dispose() => _root.Dispose();

    private sealed class InlineStep(Action<ContentOutput> emit) : IContentStep
    {
        public StepOrder Order => default;

        public void Build(BuildContext context) => emit(context.Output);
    }
}
