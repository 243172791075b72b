/*
 * Builds the Gallery scene from a small SVG box and the embedded Gallery.xml, and runs it in a
 * headless host for the widget tests. The constructor does this afresh for each test and steps one
 * frame, so a test starts with a scene that is loaded and laid out. Tests reach objects by name
 * through the indexer, Get and PointOf, put in their own with Add, and drive input and time
 * through Host. Dispose releases everything and then fails a test that left errors in the log.
 */
using OddsAndEnds.Engine.Headless;

namespace OddsAndEnds.Tests.Engine;

/// <summary>The base of tests that operate Gallery.xml, at the reference size so that a unit is a pixel.</summary>
public abstract class GalleryTest : IDisposable
{
    private const string Box = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96" data-slice="32 32 32 32">
          <rect x="3" y="3" width="90" height="90" rx="24" fill="#F6EBD3" stroke="#6B4226" stroke-width="6" />
        </svg>
        """;

    private readonly TempFolder _player = new();
    private readonly TestContent _content;

    protected GalleryTest()
    {
        using var layout = new StreamReader(typeof(GalleryTest).Assembly.GetManifestResourceStream("Gallery.xml")!);
        _content = TestContent.Of(
            [new ArtStep(), new LayoutStep()], ("art/test/box.svg", Box), ("scenes/Gallery.xml", layout.ReadToEnd()));
        Assert.Empty(_content.Errors);
        Host = new HeadlessHost(new ApplicationInfo(_content.Folder, _player.Path, "1"), 2560, 1440);
        Scenes.Load("Gallery");
        Host.Step();
        Root = Scenes.Find("Gallery")!;
    }

    protected HeadlessHost Host { get; }
    protected LogRecorder Log { get; } = new();
    protected SceneObject Root { get; }

    protected SceneObject this[string name] => Root.FindDescendant(name)!;

    public void Dispose()
    {
        Host.Dispose();
        _content.Dispose();
        _player.Dispose();
        Log.Dispose();
        GC.SuppressFinalize(this);
        // Comes last, so that a logged error fails the test only after everything is released. A
        // test that expects errors must clear the log itself.
        Assert.Empty(Log.Errors);
    }

    protected T Get<T>(string name) where T : class => this[name].Get<T>()!;

    /// <summary>A point of an object, given in shares of its width and height.</summary>
    protected Vector2 PointOf(string name, float x, float y = 0.5f) =>
        this[name].WorldRect.Min + this[name].WorldRect.Size * new Vector2(x, y);

    protected T Add<T>(T behaviour, float width, float height, SceneObject? parent = null) where T : Behaviour =>
        (T)new SceneObject(typeof(T).Name, parent ?? Root) { SizeDelta = new Vector2(width, height) }.Add(behaviour);
}
