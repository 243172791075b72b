namespace OddsAndEnds.Tests.Engine;

public sealed class AnimatorTests : EngineTest
{
    private readonly SceneObject _target;
    private readonly Animator _animator;
    private readonly Listener _listener;

    public AnimatorTests()
    {
        _target = new SceneObject();
        _animator = _target.Add<Animator>();
        _animator.Clips.AddRange([Fade("show", 1), Fade("hide", 0)]);
        _listener = _target.Add<Listener>();
    }

    [Fact]
    public void ATriggeredClipEndsAlsoWhenAlreadyInPoseOrTriggeredWhileInactive()
    {
        _animator.SetTrigger("show");
        Step(10);
        _target.SetActive(false);
        _animator.SetTrigger("hide");
        Step(10);
        Assert.Equal(["showOver"], _listener.Heard);

        _target.SetActive(true);
        Step(4);
        Assert.InRange(_target.Alpha, 0.01f, 0.99f);
        Step(6);
        Assert.Equal(["showOver", "hideOver"], _listener.Heard);
        Assert.Equal(0, _target.Alpha);
    }

    [Fact]
    public void AnEndEventCanStartTheNextClip()
    {
        _listener.Then = () => _animator.SetTrigger("show");
        _animator.SetTrigger("hide");
        Step(30);

        Assert.Equal(["hideOver", "showOver"], _listener.Heard);
        Assert.Equal(1, _target.Alpha);
    }

    [Fact]
    public void AnOverridePlaysInPlaceOfTheClip()
    {
        _animator.Overrides = new ClipOverrides(_animator) { ["hide"] = Fade("dim", 0.5f) };
        _animator.SetTrigger("hide");
        Step(10);

        Assert.Equal(["dimOver"], _listener.Heard);
        Assert.Equal(0.5f, _target.Alpha);
    }

    private static AnimationClip Fade(string name, float to) =>
        new() { Name = name, End = name + "Over", Tracks = { new AnimationTrack { Values = [to] } } };

    private sealed class Listener : Behaviour, IAnimationListener
    {
        public List<string> Heard { get; } = [];
        public Action? Then { get; set; }

        public void OnAnimationEvent(string name)
        {
            Heard.Add(name);
            var then = Then;
            Then = null;
            then?.Invoke();
        }
    }
}
