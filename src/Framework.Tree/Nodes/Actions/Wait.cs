namespace com.framework.tree;

/// <summary>Succeeds at its first update after some seconds of game time. It does not resume its parent by itself.</summary>
[CreateNodeMenu("Action/Wait")]
public sealed class Wait : Action
{
    public FloatVar waitTime = new();

    private float startTime;
    private float duration;

    public override void OnRunStart()
    {
        startTime = (float)Clock.Time;
        duration = waitTime.value;
        status = ENodeStatus.Running;
    }

    public override void OnUpdate() =>
        status = (float)Clock.Time - startTime > duration ? ENodeStatus.Success : ENodeStatus.Running;
}
