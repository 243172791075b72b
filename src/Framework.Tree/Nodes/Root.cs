namespace com.framework.tree;

/// <summary>The top of every tree. It mirrors its first child, which it starts for each run and never ends.</summary>
public sealed class Root : ParentNode
{
    public override void OnRunStart()
    {
        if (!HasChild())
            return;

        StartChild(children[0]);
        status = children[0].status;
    }

    public override void OnUpdate()
    {
        if (HasChild())
            status = children[0].Update();
    }

    public override void OnAbort()
    {
        if (HasChild())
            status = ENodeStatus.Success;
    }

    private bool HasChild()
    {
        if (children.Count > 0)
            return true;

        EngineLog.Error("root runner have no children:" + _aiRunner.aiData.Name);
        status = ENodeStatus.Failure;
        return false;
    }
}
