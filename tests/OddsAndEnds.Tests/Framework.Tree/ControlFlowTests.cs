/*
 * Runs small behaviour trees and compares what their probes recorded with the expected order. A
 * probe writes its name when it starts and the name after a slash when it ends, so "a /a b" means
 * that a finished and b is still waiting. Tests build a tree, run it, take the trace, and then
 * often finish a wait, flip a variable or call Update to see what the runner does next. RunAgain
 * is the one custom action here, used to start a runner from inside its own pass.
 */
using com.framework.tree;
using Parallel = com.framework.tree.Parallel;

namespace OddsAndEnds.Tests.Framework;

public sealed class ControlFlowTests : TreeTest
{
    /// <summary>
    /// InOrder stops at a failing child yet reports Success, while a Sequence with failWithChild
    /// reports Failure. A Repeater with count 0 still makes one pass, and with count 2 it repeats a
    /// failing child unless endOnFailure is set.
    /// </summary>
    [Fact]
    public void ParentsStartAndEndTheirChildrenInOrder()
    {
        (Node Top, string Trace, ENodeStatus Status)[] cases =
        [
            (new Selector(), "", ENodeStatus.Failure),
            (new Selector { children = [Fails("a"), Ok("b"), Ok("c")] }, "a /a b /b", ENodeStatus.Success),
            (InOrder(Fails("a"), Ok("b")), "a /a", ENodeStatus.Success),
            (new Sequence { failWithChild = true, children = [Fails("a"), Ok("b")] }, "a /a", ENodeStatus.Failure),
            (new Parallel { children = [Waits("a"), Ok("b")] }, "a b /b", ENodeStatus.Running),
            (new Parallel { children = [Waits("a"), Fails("b"), Ok("c")] }, "a b /b /a /c", ENodeStatus.Failure),
            (new Repeater { count = 0, children = [Ok("a")] }, "a /a", ENodeStatus.Success),
            (new Repeater { count = 2, children = [Fails("a")] }, "a /a a /a", ENodeStatus.Success),
            (new Repeater { count = 2, endOnFailure = true, children = [Fails("a")] }, "a /a", ENodeStatus.Failure),
        ];
        // When b fails in the last Parallel, c is not started, but ending the Parallel still ends
        // its remaining children. That is why the trace holds /a for the waiting child and a /c
        // with no c before it.
        foreach (var (top, trace, status) in cases)
        {
            var runner = Run(Tree(top));
            Assert.Equal((trace, status), (Probe.TakeTrace(), runner.status));
        }
    }

    [Fact]
    public void AWaitResumesOnlyItsOwnParent()
    {
        var runner = Run(Tree(InOrder(InOrder(Waits("wait"), Ok("inner")), Ok("outer"))));
        Assert.Equal("wait", Probe.TakeTrace());

        // Finishing the wait resumes the inner sequence at once, but the outer one moves on only
        // with the next Update.
        Probe.Started["wait"].Finish();
        Assert.Equal(("/wait inner /inner", ENodeStatus.Running), (Probe.TakeTrace(), runner.status));

        runner.Update();
        Assert.Equal(("outer /outer", ENodeStatus.Success), (Probe.TakeTrace(), runner.status));
    }

    [Fact]
    public void AWaitThatFinishesInsideItsStartRunsNothingTwiceOrEarly()
    {
        // This probe reports Running although it has already finished during its own start, so the
        // parent could advance twice: once from the finish and once from the returned status. The
        // traces show one advance, with b held back until a is done.
        static Probe Instant() => new() { name = "now", result = ENodeStatus.Running, finishesAtOnce = true };
        (Node Top, string Trace)[] cases =
        [
            (InOrder(Instant(), Waits("a"), Ok("b")), "now /now a"),
            (new Selector { children = [Instant(), Ok("a")] }, "now /now"),
            (new Parallel { children = [Instant(), Waits("a")] }, "now /now a"),
            (new Repeater { count = 2, children = [Instant()] }, "now /now now /now"),
        ];
        foreach (var (top, trace) in cases)
        {
            Run(Tree(top));
            Assert.Equal(trace, Probe.TakeTrace());
        }
    }

    [Fact]
    public void ATreeThatItsOwnActionRunsAgainMakesAWholeInnerPass()
    {
        // The condition holds while "again" is false, which limits the nesting to one. The outer
        // pass runs a and reaches RunAgain; the inner pass runs a and stops here.
        var isFirstRun = new BoolComparison { firstBool = Local<BoolVar>("again"), secondBool = false };

        Run(Tree(InOrder(Ok("a"), isFirstRun, new RunAgain()), new SharedBool { varName = "again" }));

        Assert.Equal("a /a a /a", Probe.TakeTrace());
    }

    [Theory]
    [InlineData(EAbortType.None, false, false)]
    [InlineData(EAbortType.Self, true, false)]
    [InlineData(EAbortType.LowerPriority, false, true)]
    [InlineData(EAbortType.Both, true, true)]
    public void AChangedConditionAbortsAsItsCompositeAsks(EAbortType abortType, bool abortsOwnWork, bool abortsLaterBranch)
    {
        // With open true, work is running and closing the guard can only abort the composite's own
        // branch. With open false, idle is running and opening the guard can only abort that later
        // branch. An aborted wait writes no end entry, so the trace is just the newly started
        // probe.
        Assert.Equal(abortsOwnWork ? "idle" : "", AfterFlipping(open: true));
        Assert.Equal(abortsLaterBranch ? "work" : "", AfterFlipping(open: false));

        string AfterFlipping(bool open)
        {
            var isOpen = new BoolComparison { firstBool = Local<BoolVar>("open"), secondBool = true };
            var guarded = new Sequence { abortType = abortType, failWithChild = true, children = [isOpen, Waits("work")] };
            var top = new Selector { children = [guarded, Waits("idle")] };
            var runner = Run(Tree(top, new SharedBool { varName = "open", value = open }));
            // Discards the trace of the start, so that the returned one holds only what the flip
            // caused.
            Probe.TakeTrace();

            runner.GetVar("open")!.SetValue(!open);
            runner.Update();
            return Probe.TakeTrace();
        }
    }

    [Fact]
    public void ASubTreeStartedAgainLeavesItsFormerRunnerToItsNewUser()
    {
        var addOne = new IntOperator { firstValue = Local<IntVar>("n"), secondValue = 1, storeResult = Local<IntVar>("n") };
        var sub = Tree(addOne, new SharedInt { varName = "n" });
        var call = new RunSubTree { subTree = sub, syncVariables = true };
        var caller = Run(Tree(InOrder(call), new SharedInt { varName = "n", value = 10 }));

        // The caller's first run has taken n from 10 to 11 and is done with its subtree runner.
        // Another user now runs the same subtree, and the caller's second run must take a
        // different runner: it reaches 12, while the other keeps its own n of 1 and its entity.
        var owner = new Entity();
        var other = Run(sub, owner);
        caller.RunStart();

        Assert.Equal(12, caller.GetVarValue<int>("n"));
        Assert.Equal((1, owner), (other.GetVarValue<int>("n"), other.entity));
        Assert.NotSame(other, AIRunnerPool.Instance.Get(sub));
    }

    /// <summary>Plays a tag's tree that removes its own item, and so is run for that occasion from inside itself.</summary>
    public sealed class RunAgain : com.framework.tree.Action
    {
        public override void OnRunStart()
        {
            // The variable has to change before RunStart, which runs the inner pass inside this
            // call; otherwise the condition would hold again and the nesting would not end.
            _aiRunner.GetVar("again")!.SetValue(true);
            _aiRunner.RunStart();
        }
    }
}
