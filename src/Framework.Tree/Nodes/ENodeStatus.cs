namespace com.framework.tree;

/// <summary>What a node's last start or update came to.</summary>
public enum ENodeStatus
{
    Failure,
    Success,
    Running,
}
