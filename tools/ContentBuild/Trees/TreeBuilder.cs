using com.framework.tree;

namespace OddsAndEnds.ContentBuild;

/// <summary>Makes the nodes of one tree from its elements, whose templates are already written out.</summary>
internal sealed partial class TreeBuilder(TreeCompiler compiler, TreeElement source)
{
    private readonly AIData _tree = new() { Name = source["name"] };
    private bool _isSound = true;

    /// <summary>The tree, or null when it has mistakes.</summary>
    public AIData? Build()
    {
        // A template that is used twice brings its variables once.
        var declarations = source.SelfAndDescendants()
            .Where(element => element.Name == "Var")
            .DistinctBy(element => (element.Place, string.Join(' ', element.Attributes)));
        foreach (var element in declarations)
            Try(() => TreeValues.Declare(element, _tree));

        _tree.SetRoot(Made(new Root { children = [Block(source, Steps(source))] }, source));
        return _isSound ? _tree : null;
    }

    private static List<TreeElement> Steps(TreeElement parent) => [.. parent.Children.Where(child => child.Name != "Var")];

    private void Try(System.Action step) => _isSound &= compiler.Try(step);

    private T Made<T>(T node, TreeElement origin) where T : Node
    {
        compiler.Origins[node] = origin;
        return node;
    }

    /// <summary>Steps that run in order and, as a whole, succeed.</summary>
    private Sequence Block(TreeElement origin, List<TreeElement> steps) => Made(new Sequence { children = InOrder(steps) }, origin);

    private List<Node> InOrder(List<TreeElement> steps)
    {
        var nodes = new List<Node>();
        foreach (var (index, step) in steps.Index())
        {
            if (BuildOrReport(step) is not { } node)
                continue;

            if (IsBranching(step) && index < steps.Count - 1 && node.SelfAndDescendants().Any(NodeCatalogue.Waits))
            {
                // A wait resumes only its own branch, so each branch has to carry the rest.
                nodes.Add(BuildBranches(step, steps[(index + 1)..]));
                break;
            }

            nodes.Add(node);
        }

        return nodes;
    }

    private Node? BuildOrReport(TreeElement element)
    {
        Node? node = null;
        Try(() => node = IsBranching(element) ? BuildBranches(element, []) : BuildNode(element));
        return node;
    }

    private Node BuildNode(TreeElement element)
    {
        var type = NodeCatalogue.Find(element.Name) ?? throw element.Error($"there is no node or template '{element.Name}'");
        var node = Made((Node)Activator.CreateInstance(type)!, element);
        SetParameters(node, element);

        var steps = Steps(element);
        if (node is not ParentNode && steps.Count > 0)
            throw element.Error($"<{element.Name}> cannot have children");
        if (node is Decorator && steps.Count != 1)
            throw element.Error($"<{element.Name}> needs exactly one child");

        node.children = node is Sequence ? InOrder(steps) : [.. steps.Select(BuildOrReport).OfType<Node>()];
        return node;
    }
}
