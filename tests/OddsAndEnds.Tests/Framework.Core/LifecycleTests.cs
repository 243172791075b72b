/*
 * Tests how scene singletons come and go with the engine, and how timers, delayed calls and
 * replaced animation clips behave as frames pass. The constructor starts the engine, and Step
 * moves its clock by a chosen number of seconds. Callbacks count in _runs, where a task that must
 * not run adds 100 so that it cannot go unnoticed.
 */
using Timer = com.framework.core.Timer;

namespace OddsAndEnds.Tests.Framework;

public sealed class LifecycleTests : FrameworkTest
{
    private int _runs;

    public LifecycleTests() => StartEngine();

    [Fact]
    public void SceneSingletonIsMadeFoundOrRefused()
    {
        var made = Timer.Instance;
        Assert.True(made.Owner is { Name: "Timer", KeepAcrossScenes: true });

        // With the made one gone, the next access has to search the scene. Two timers there are
        // refused, and the one left after that is adopted.
        made.Owner.DestroyImmediate();
        var placed = new SceneObject().Add<Timer>();
        var twin = new SceneObject().Add<Timer>();
        var error = Assert.Throws<InvalidOperationException>(() => Timer.Instance);
        Assert.Equal("More than one 'com.framework.core.Timer' singleton in the scene.", error.Message);

        twin.Owner.DestroyImmediate();
        Assert.Same(placed, Timer.Instance);

        StopEngine();
        // After the stop a known singleton is still returned, while MonoHelper.Instance gives
        // null, so callers running during shutdown have to expect that.
        Assert.Same(placed, Timer.Instance);
        Assert.Null(MonoHelper.Instance);
    }

    [Fact]
    public void ProcessStateForgetsSingletonsAndTheQuit()
    {
        var (events, timer) = (EventCenter.Instance, Timer.Instance);
        StopEngine();
        ProcessState.Reset();

        Assert.NotSame(events, EventCenter.Instance);
        Assert.NotSame(timer, Timer.Instance);
    }

    /// <summary>
    /// A count of 0 still runs once, and -1 repeats without end. In all 1 + 4.5 + 10/60 s pass,
    /// about 5.67 s, so five runs of the endless task fall due.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    [InlineData(-1, 5)]
    public void TimerCatchesUpOneRunAFrame(int times, int expectedRuns)
    {
        Timer.Instance.AddTimerTask(1, () => _runs++, times);
        Step(seconds: 1);
        Assert.Equal(0, _runs);
        Step(seconds: 4.5f);
        // Several runs are overdue after the long frame, but a frame makes only one. The ten short
        // frames that follow catch up.
        Assert.Equal(1, _runs);
        Step(10);
        Assert.Equal(expectedRuns, _runs);
    }

    [Fact]
    public void PausingPutsTasksOffAndACallbackMayClearTheRest()
    {
        Timer.Instance.AddTimerTask(2, () => _runs += 100);
        Timer.Instance.AddTimerTask(2, () =>
        {
            _runs++;
            Timer.Instance.ClearAll();
        });
        Timer.Instance.PauseAllTimer();
        Step(seconds: 10);
        Timer.Instance.ResumeAllTimer();
        // The 10 s spent paused do not count, so 1.9 s later the 2 s tasks are still waiting.
        Step(seconds: 1.9f);
        Assert.Equal(0, _runs);
        Step(5, seconds: 1);
        // A result of 1 and not 101 shows that the task added later ran first, and that its
        // ClearAll stopped the other one although it was due as well.
        Assert.Equal(1, _runs);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void DelayedCallsRunOnceUnlessStopped()
    {
        MonoHelper.Instance.Delay(() => _runs++, 0.5f);
        MonoHelper.Instance.StopCustomCoroutine(MonoHelper.Instance.Delay(() => _runs += 100, 0.5f));
        // 28 frames are about 0.47 s, just under the delay.
        Step(28);
        Assert.Equal(0, _runs);
        Step(60);
        Assert.Equal(1, _runs);
    }

    [Fact]
    public void ReplacedClipsPlayInPlaceOfTheBaseOnes()
    {
        var owner = new SceneObject();
        var animator = owner.Add<Animator>();
        animator.Clips.Add(new AnimationClip { Name = "show", End = "baseOver" });
        var heard = new List<string>();
        owner.Add<AnimEventTrigger>().AddAnimEvent(heard.Add);

        var controller = new AnimatorController(animator);
        // The new clip has no name and takes the place of "show" by its position in the two lists.
        // Hearing only its end event proves that the base clip did not play.
        controller.ReplaceAnimations(["show"], [new AnimationClip { End = "otherOver" }]);
        controller.PlayAnimation("show");
        Step(30);

        Assert.Equal(["otherOver"], heard);
    }
}
