namespace com.framework.tree;

/// <summary>Runs its children until one succeeds.</summary>
[CreateNodeMenu("Composite/Selector")]
public sealed class Selector : Composite
{
    public override void OnUpdate() => status = RunChildrenWhile(ENodeStatus.Failure);
}
