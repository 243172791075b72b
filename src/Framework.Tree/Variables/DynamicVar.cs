namespace com.framework.tree;

/// <summary>A parameter that can be bound to a variable of any kind. It starts empty.</summary>
public sealed class DynamicVar : CustomVariable<object?>
{
    /// <summary>Informative only: the scope decides the binding.</summary>
    public bool isGlobal;
}
