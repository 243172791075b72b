namespace com.framework.tree;

/// <summary>Runs its children until one fails.</summary>
[CreateNodeMenu("Composite/Sequence")]
public sealed class Sequence : Composite
{
    /// <summary>Without this, a failing child still stops the sequence, but the sequence succeeds.</summary>
    public bool failWithChild;

    public override void OnUpdate()
    {
        var result = RunChildrenWhile(ENodeStatus.Success);
        status = result == ENodeStatus.Failure && !failWithChild ? ENodeStatus.Success : result;
    }
}
