/*
 * Checks the content build as a whole: repeatable output, refusal of broken assets, and reuse of
 * earlier conversions. Builds run through TestContent, which gives back the errors and the output
 * folder. ShoutingStep is a small step that turns notes into capitals and records which files it
 * was really asked to convert, so reuse can be told from fresh work.
 */
namespace OddsAndEnds.Tests.Tools.ContentBuild;

public sealed class PipelineTests
{
    [Fact]
    public void TheSameSourcesGiveTheSameBytes()
    {
        using var again = TestContent.Overlay();

        Assert.Empty(again.Errors);
        Assert.Equal(Fingerprints(ContentPaths.Built), Fingerprints(again.Folder));
    }

    /// <summary>
    /// The two twins differ only in case, so the path hash must ignore it. Collection demands
    /// exactly these three errors in this order, and one broken asset is enough to hold back the
    /// whole output folder.
    /// </summary>
    [Fact]
    public void BrokenAssetsAreReportedAndNothingIsWritten()
    {
        using var content = TestContent.Of(output =>
        {
            output.AddAsset("res/a/twin", []);
            output.AddAsset("res/a/TWIN", []);
            output.AddAsset("res/b/dangling", [], ["res/b/nothing"]);
            output.AddAsset("res/c/loop", [], ["res/c/loop"]);
        });

        Assert.Collection(
            content.Errors,
            error => Assert.Contains("same path hash", error.Message),
            error => Assert.Contains("'res/b/nothing', which does not exist", error.Message),
            error => Assert.Contains("depends on itself", error.Message));
        Assert.False(Directory.Exists(content.Folder));
    }

    [Fact]
    public void OnlyChangedAndBrokenFilesAreConvertedAgain()
    {
        var step = new ShoutingStep();
        using var first = TestContent.Of([step], ("notes/a.txt", "one"), ("notes/b.txt", "two"), ("notes/c.txt", ""));
        step.Converted.Clear();
        using var second = TestContent.Of([step], ("notes/a.txt", "one"), ("notes/b.txt", "three"), ("notes/c.txt", ""));

        // File a is unchanged and is not converted, yet its "ONE" still appears among the results.
        // File c is unchanged too, but it failed before and so is tried again.
        Assert.Equal(["b", "c"], step.Converted.Order());
        Assert.Equal(["ONE", "THREE"], step.Results);
        Assert.EndsWith("c.txt(3): error: nothing to say", Assert.Single(second.Errors).ToString());
    }

    /// <summary>
    /// Pairs each relative path with its hash, so a renamed file shows as well as a changed one.
    /// Sorting removes the dependence on directory order.
    /// </summary>
    private static IEnumerable<string> Fingerprints(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .Select(file => $"{Path.GetRelativePath(folder, file)} {NativeBridge.FileToMd5(file)}")
        .Order();

    private sealed class ShoutingStep : IContentStep
    {
        /// <summary>
        /// New for each instance, so results kept from an earlier test run cannot match. Both
        /// builds of a test must share one instance for reuse to happen.
        /// </summary>
        private readonly string _salt = Guid.NewGuid().ToString();

        /// <summary>
        /// Safe for concurrent adding but without a fixed order, hence the sorting in the
        /// assertion.
        /// </summary>
        public System.Collections.Concurrent.ConcurrentBag<string> Converted { get; } = [];

        public IEnumerable<string> Results { get; private set; } = [];

        public StepOrder Order => default;

        public void Build(BuildContext context) => Results = context.Convert(context.Sources.In("notes"), Shout, _salt)
            .Select(pair => System.Text.Encoding.UTF8.GetString(pair.Result));

        private byte[] Shout(SourceFile file)
        {
            Converted.Add(file.Name);
            string text = file.ReadText().ToUpperInvariant();
            return text == "" ? throw new ContentException(3, "nothing to say") : System.Text.Encoding.UTF8.GetBytes(text);
        }
    }
}
