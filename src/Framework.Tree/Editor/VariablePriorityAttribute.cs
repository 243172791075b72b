namespace com.framework.tree;

/// <summary>The place of a kind of variable where the kinds are listed, lowest first.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class VariablePriorityAttribute(int priority) : Attribute
{
    public int priority { get; } = priority;
}
