using OddsAndEnds.ViewGen;

namespace OddsAndEnds.Tests;

/// <summary>The base of tests that put panels or widgets on the empty stage of a started game.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest() => Game.BootToEmptyStage();

    protected static UIManager Ui => UIManager.Instance;

    protected static GameData Run => GameData.Instance;

    protected static StoreData Store => StoreData.Instance;

    protected static EmployeeData Staff => EmployeeData.Instance;

    protected GameDriver Game { get; } = new();

    public virtual void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Shows layout elements, without sprites, on a canvas of their own.</summary>
    protected SceneObject Stage(string elements)
    {
        using var folder = new TempFolder();
        var file = folder.Write("Stage.xml", $"<Layout><With.Canvas />{elements}</Layout>");
        var stage = new Prefab(new LayoutLibrary([file], mistake => throw mistake).ExpandAll()[0].Root).Instantiate();
        Game.Step();
        return stage;
    }

    protected T Stage<T>(string elements) where T : class => Stage(elements).GetInChildren<T>(includeInactive: true)!;

    protected bool Shows(string path) => Game.Find(path) is not null;

    protected void MoveAway() => Game.Host.MoveTo(Vector2.One);
}
