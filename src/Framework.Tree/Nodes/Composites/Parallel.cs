namespace com.framework.tree;

/// <summary>Runs all its children in each pass, and fails with the first that fails. It takes no part in aborts.</summary>
[CreateNodeMenu("Composite/Parallel")]
public sealed class Parallel : Composite
{
    private readonly List<bool> taskIsRunning = [];
    private bool isChildrenRunning;
    private bool _resumedWhileStarting;

    public override bool canRunParallelChildren => true;

    public override void OnRunStart()
    {
        base.OnRunStart();
        isChildrenRunning = false;
        _resumedWhileStarting = false;
        taskIsRunning.Clear();
        taskIsRunning.AddRange(Enumerable.Repeat(true, children.Count));
    }

    public override void OnUpdate()
    {
        status = ENodeStatus.Success;
        for (int i = 0; i < taskIsRunning.Count; i++)
        {
            if (!taskIsRunning[i])
                continue;

            var child = children[i];
            if (!isChildrenRunning)
                StartChild(child);

            var result = child.Update();
            if (result == ENodeStatus.Running)
            {
                status = result;
                continue;
            }

            child.OnRunEnd();
            taskIsRunning[i] = false;
            if (result == ENodeStatus.Failure)
            {
                StopAll();
                status = result;
                return;
            }
        }

        isChildrenRunning = true;

        // Starting one child may have finished an earlier one, which this pass had already seen waiting.
        if (_resumedWhileStarting)
        {
            _resumedWhileStarting = false;
            OnUpdate();
        }
    }

    /// <summary>Ends every child that has not finished, started or not.</summary>
    public void StopAll()
    {
        for (int i = 0; i < taskIsRunning.Count; i++)
        {
            if (taskIsRunning[i])
                children[i].OnRunEnd();
        }
    }

    private protected override bool DeferUpdate()
    {
        bool isDeferred = base.DeferUpdate();
        _resumedWhileStarting |= isDeferred;
        return isDeferred;
    }
}
