/*
 * Sets Running on each update, overriding the success an action otherwise reports.
 */
namespace com.framework.tree;

/// <summary>Never finishes.</summary>
[CreateNodeMenu("Action/Idle")]
public sealed class Idle : Action
{
    public override void OnUpdate() => status = ENodeStatus.Running;
}
