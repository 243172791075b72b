namespace com.framework.tree;

/// <summary>The families of nodes.</summary>
public enum ENodeType
{
    Root,
    Composite,
    Decorator,
    Action,
    Conditional,
}
