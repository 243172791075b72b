using System.Collections;

namespace OddsAndEnds.Tests.Engine;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ABehaviourLivesFromFirstActivationToTheEndOfItsLastFrame()
    {
        var parent = new SceneObject("parent", active: false);
        var child = new SceneObject("child", parent);
        child.Add(new Recorder(_calls));
        Step();
        Assert.Empty(_calls);

        parent.SetActive(true);
        Step();
        parent.SetActive(false);
        parent.SetActive(true);
        parent.Destroy();
        Assert.False(child.IsDestroyed);
        Step(2);

        Assert.Equal(
            "awake enable start fixed update late disable enable fixed update late disable destroy", string.Join(' ', _calls));
        Assert.True(child.IsDestroyed);
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void AnExceptionInACallbackIsLoggedAndTheFrameGoesOn()
    {
        new SceneObject().Add(new Recorder([]) { Throws = true });
        new SceneObject().Add(new Recorder(_calls));
        Step();

        Assert.Contains("out of order", Assert.Single(Log.Errors));
        Assert.Contains("update", _calls);
    }

    [Fact]
    public void RoutinesNestWaitAndStopWithTheirObject()
    {
        var frames = new List<int>();
        IEnumerator Inner()
        {
            yield return null;
            frames.Add(Clock.FrameCount);
        }

        IEnumerator Outer()
        {
            frames.Add(Clock.FrameCount);
            yield return Inner();
            frames.Add(Clock.FrameCount);
            yield return Wait.Seconds(0.09f);
            while (true)
            {
                frames.Add(Clock.FrameCount);
                yield return null;
            }
        }

        var host = new SceneObject().Add(new Recorder([]));
        var routine = host.StartRoutine(Outer());
        Step(6);
        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        Step(2);

        Assert.Equal([0, 1, 1, 5, 6], frames);
        Assert.True(routine.IsOver);
    }

    [Fact]
    public void ASceneLoadSparesOnlyKeptObjectsAndAMissingSceneFails()
    {
        var root = new LayoutElement("Node") { Children = { new LayoutElement("Node") { Attributes = { ["name"] = "new" } } } };
        var entry = new BundleEntry(Bundle.MainObject, Prefab.SceneKind, new Prefab(root).ToPayload());
        Folder.Write("packaged/builtin/scenes/Next", BundleWriter.Write("scenes/Next", [entry]).Bytes);
        _ = new SceneObject("old");
        _ = new SceneObject("kept") { KeepAcrossScenes = true };

        Scenes.Load("Next");
        Step();
        Assert.Equal(["kept", "new"], Scenes.Roots.Select(item => item.Name));

        Scenes.Load("Nowhere");
        Step();
        Assert.NotEqual(0, Application.ExitCode);
    }

    [Fact]
    public void ABundleIsReadAtItsOffsetAndRefusedWhenDamaged()
    {
        var (bytes, crc) = BundleWriter.Write("notes", [new BundleEntry("note", BytesResource.Kind, [7, 8])]);
        var path = Folder.Write("bundles", [0, 0, 0, .. bytes]);

        var bundle = Bundle.Read(path, 3, crc);
        var note = Assert.IsType<BytesResource>(bundle.Load(Bundle.MainObject));
        Assert.Equal([7, 8], note.Bytes);
        bundle.Unload();
        Assert.True(note.IsDestroyed);

        Assert.Throws<EngineException>(() => Bundle.Read(path, 3, crc + 1));
        Assert.Throws<EngineException>(() => Bundle.Read(path, 0, crc));
        Assert.Throws<EngineException>(() => Bundle.Read(Folder["absent"]));
    }

    private sealed class Recorder(List<string> calls) : Behaviour
    {
        public bool Throws { get; init; }

        protected override void Awake() => calls.Add("awake");
        protected override void OnEnable() => calls.Add("enable");
        protected override void Start() => calls.Add("start");
        protected override void FixedUpdate() => calls.Add("fixed");
        protected override void Update() => calls.Add(Throws ? throw new InvalidOperationException("out of order") : "update");
        protected override void LateUpdate() => calls.Add("late");
        protected override void OnDisable() => calls.Add("disable");
        protected override void OnDestroy() => calls.Add("destroy");
    }
}
