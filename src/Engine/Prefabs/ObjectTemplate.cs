namespace OddsAndEnds.Engine;

/// <summary>A layout element made ready for instantiation: its classes found and its values read.</summary>
public sealed class ObjectTemplate
{
    private readonly string _name;
    private readonly bool _active;
    private readonly Placement _placement;

    internal ObjectTemplate(string name, bool active, Placement placement)
    {
        _name = name;
        _active = active;
        _placement = placement;
    }

    internal List<RecordTemplate> Behaviours { get; } = [];
    internal List<ObjectTemplate> Children { get; } = [];

    public SceneObject Instantiate(SceneObject? parent)
    {
        var root = Build(parent);
        root.SetActive(_active);
        return root;
    }

    /// <summary>Makes the branch with its root inactive, so that nothing in it has woken.</summary>
    /// <exception cref="LayoutException">A reference names no object.</exception>
    public SceneObject Build(SceneObject? parent)
    {
        // Every object must exist before any value is set: values may refer to other objects.
        var made = new List<(RecordTemplate Template, Behaviour Behaviour)>();
        var root = Create(parent, active: false, made);
        foreach (var (template, behaviour) in made)
            template.Fill(behaviour, behaviour.Owner);
        foreach (var (_, behaviour) in made)
            (behaviour as ILayoutListener)?.OnLayoutBuilt();
        return root;
    }

    private SceneObject Create(SceneObject? parent, bool active, List<(RecordTemplate, Behaviour)> made)
    {
        var created = new SceneObject(_name, parent, active) { Template = this };
        _placement.ApplyTo(created);
        foreach (var behaviour in Behaviours)
            made.Add((behaviour, created.Add((Behaviour)behaviour.Create())));
        foreach (var child in Children)
            child.Create(created, child._active, made);
        return created;
    }
}
