namespace com.framework.tree;

/// <summary>A tree: its declared variables and its nodes. One from the bundle is never run; runners work on copies.</summary>
public sealed class AIData : VarData
{
    public Node? rootNode;

    /// <summary>Every node, the root included, in the order in which they are initialised.</summary>
    public List<Node> allNode = [];

    /// <summary>Makes a tree of <paramref name="root"/> and all nodes below it, and points each at its parent.</summary>
    public void SetRoot(Root root)
    {
        rootNode = root;
        allNode.Clear();
        Collect(root);

        void Collect(Node node)
        {
            allNode.Add(node);
            foreach (var child in node.children)
            {
                child.parentNode = node;
                Collect(child);
            }
        }
    }

    /// <summary>A nameless copy with nodes and parameters of its own, none of them bound or started.</summary>
    public AIData DeepClone()
    {
        var copies = allNode.ToDictionary(node => node, StoredFields.Copy);
        foreach (var (source, copy) in copies)
        {
            copy.parentNode = source.parentNode == null ? null : copies[source.parentNode];
            copy.children = source.children.ConvertAll(child => copies[child]);
        }

        return new AIData
        {
            variableItems = variableItems.ConvertAll(StoredFields.Copy),
            allNode = allNode.ConvertAll(node => copies[node]),
            rootNode = rootNode == null ? null : copies.GetValueOrDefault(rootNode),
        };
    }
}
