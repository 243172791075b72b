namespace com.framework.tree;

/// <summary>A leaf that tests something and never waits.</summary>
public class Condition : Node
{
    public override void OnUpdate() => status = CheckResult() ? ENodeStatus.Success : ENodeStatus.Failure;

    public virtual bool CheckResult() => false;

    /// <summary>Tests again, keeps the new answer and tells whether it differs from the last.</summary>
    internal bool AnswerChanged() => status != Update();
}
