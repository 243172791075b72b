/*
 * Builds behaviour trees from probe nodes and runs them inside the test's own call. The
 * constructor clears process state and the static Probe.Trace, which would otherwise carry over
 * from the test before. Tree puts a single top node under a Root, and Run takes a runner for it
 * from the pool.
 */
using com.framework.tree;

namespace OddsAndEnds.Tests;

/// <summary>Builds trees in code and runs them on a fresh pool.</summary>
public abstract class TreeTest
{
    protected TreeTest()
    {
        ProcessState.Reset();
        Probe.Trace.Clear();
    }

    protected static Probe Ok(string name) => new() { name = name };

    protected static Probe Fails(string name) => new() { name = name, result = ENodeStatus.Failure };

    protected static Probe Waits(string name) => new() { name = name, result = ENodeStatus.Running };

    protected static Sequence InOrder(params List<Node> steps) => new() { children = steps };

    protected static T Local<T>(string name) where T : CustomVariable, new() => new() { scope = EVarScope.Local, varName = name };

    protected static AIData Tree(Node top, params List<SharedVariable> variables)
    {
        var tree = new AIData { variableItems = variables };
        tree.SetRoot(new Root { children = [top] });
        return tree;
    }

    public static AIRunner Run(AIData tree, Entity? entity = null)
    {
        var runner = AIRunnerPool.Instance.Get(tree)!;
        // Init has to come before RunStart, because it hands the runner its entity.
        runner.Init(entity);
        runner.RunStart();
        return runner;
    }
}
