/*
 * Counts the child's finished runs in OnDecorate and stays Running to make the loop in Decorator
 * go round again.
 */
namespace com.framework.tree;

/// <summary>Runs its child a number of times, and at least once.</summary>
[CreateNodeMenu("Decorator/Repeater")]
public sealed class Repeater : Decorator
{
    public IntVar count = 1;
    public BoolVar endOnFailure = new();

    private int _executionCount;

    public override void OnRunStart()
    {
        base.OnRunStart();
        _executionCount = 0;
    }

    public override void OnDecorate()
    {
        base.OnDecorate();
        if (status == ENodeStatus.Running)
            return;

        _executionCount++;
        if (status == ENodeStatus.Failure && endOnFailure.value)
            return;

        // Tested after the run, so a count of 0 still gives one run.
        if (_executionCount < count.value)
        {
            // Makes canChildStart true again; with count 3 this happens after runs 1 and 2.
            _lastIndex = -1;
            status = ENodeStatus.Running;
        }
        else
        {
            status = ENodeStatus.Success;
        }
    }

    public override void OnAbort() => _executionCount = 0;
}
