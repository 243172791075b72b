namespace com.framework.tree;

/// <summary>A set of variable declarations.</summary>
public class VarData : Resource
{
    public List<SharedVariable> variableItems = [];
}
