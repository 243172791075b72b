namespace com.framework.tree;

/// <summary>Runs another tree for the same entity, and copies its variables back by name and kind when it ends.</summary>
[CreateNodeMenu("Action/RunSubTree")]
public sealed class RunSubTree : Action
{
    public AIData? subTree;

    /// <summary>Also copies this tree's variables into the other before it starts.</summary>
    public bool syncVariables;

    private AIRunner? _subRunner;

    public override void OnInit()
    {
        Release();
        Acquire();
    }

    public override void OnRunStart()
    {
        // The runner of an earlier start went back to the pool at its end, and may be someone else's by now.
        if ((_subRunner ?? Acquire()) is not { } runner)
        {
            status = ENodeStatus.Failure;
            return;
        }

        runner.Reset();
        if (syncVariables)
            SyncVariables(_aiRunner, runner);
        runner.RunStart();
        status = runner.status;
    }

    public override void OnUpdate()
    {
        if (_subRunner is not { } runner)
            return;

        runner.Update();
        status = runner.status;
    }

    public override void OnRunEnd()
    {
        if (_subRunner != null)
            SyncVariables(_subRunner, _aiRunner);
        Release();
    }

    public override void OnAbort() => Release();

    private static void SyncVariables(AIRunner from, AIRunner to)
    {
        foreach (var (name, source) in from.variables)
        {
            if (to.GetVar(name) is { } target && target.GetType() == source.GetType())
                target.SetValue(source.GetValue());
        }
    }

    private AIRunner? Acquire()
    {
        _subRunner = AIRunnerPool.Instance.Get(subTree);
        _subRunner?.Init(_aiRunner.entity);
        return _subRunner;
    }

    private void Release()
    {
        // A runner that is still waiting is dropped, not pooled: its callback would wake it up under its next user.
        if (_subRunner is { status: not ENodeStatus.Running })
            _subRunner.Dispose();
        _subRunner = null;
    }
}
