namespace com.framework.tree;

/// <summary>Runs its first child and reshapes the result.</summary>
public class Decorator : ParentNode
{
    public override void OnUpdate()
    {
        status = ENodeStatus.Running;
        Node child;
        do
        {
            child = RunCurrentChild();
            if (child.status != ENodeStatus.Running)
                child.OnRunEnd();
            OnDecorate();
        }
        while (status == ENodeStatus.Running && child.status != ENodeStatus.Running);
    }

    public override bool UpdateAbort() => children.FirstOrDefault() switch
    {
        Composite { abortType: < EAbortType.LowerPriority } => false,
        ParentNode parent => parent.UpdateAbort(),
        Condition condition => condition.AnswerChanged(),
        _ => false,
    };

    /// <summary>Sets the status after each update of the child. Running over a finished child runs it again at once.</summary>
    public virtual void OnDecorate() => status = children[_currentIndex].status;
}
