namespace com.framework.tree;

/// <summary>Offers a node to the authors of trees, at a place in the catalogue of nodes.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CreateNodeMenuAttribute(string menuPath) : Attribute
{
    public string menuPath { get; } = menuPath;
}
