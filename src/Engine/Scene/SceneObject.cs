namespace OddsAndEnds.Engine;

/// <summary>A named node of the scene tree: an anchored rectangle that carries behaviours.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Behaviour> _behaviours = [];
    private bool _isBeingDestroyed;

    /// <summary>Creates an object in the current scene, as the last child of <paramref name="parent"/> if there is one.</summary>
    public SceneObject(string name = "", SceneObject? parent = null, bool active = true)
    {
        Name = name;
        Parent = parent;
        ActiveSelf = active;
        ActiveInHierarchy = active && (parent?.ActiveInHierarchy ?? true);
        Siblings.Add(this);
        NoteStructureChange();
    }

    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Behaviour> Behaviours => _behaviours;
    public bool ActiveSelf { get; private set; }
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this object, while it has no parent, survives scene loads.</summary>
    public bool KeepAcrossScenes { get; set; }

    /// <summary>The names from the root down to this object, joined with slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. Later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (IsDestroyed || value == SiblingIndex)
                return;
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            NoteStructureChange();
        }
    }

    private List<SceneObject> Siblings => Parent?._children ?? Scenes.RootList;

    public void SetAsLastSibling() => SiblingIndex = Siblings.Count - 1;

    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new ArgumentException($"'{parent.Path}' cannot become the parent of '{Path}'.", nameof(parent));

        var worldPosition = WorldPosition;
        NoteStructureChange();
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        NoteStructureChange();
        if (keepWorldPosition)
            WorldPosition = worldPosition;
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetActive(bool active)
    {
        if (IsDestroyed || active == ActiveSelf)
            return;
        if (!active)
            Pointer.Exit(this);
        ActiveSelf = active;
        NoteStructureChange();
        RefreshActivity();
    }

    /// <summary>Follows a path of child names, active or not. "." is the object itself and ".." its parent.</summary>
    public SceneObject? Find(string path)
    {
        SceneObject? found = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            found = path.AsSpan(range) switch
            {
                "" or "." => found,
                ".." => found.Parent,
                var name => found.ChildNamed(name),
            };
            if (found is null)
                break;
        }
        return found;
    }

    /// <summary>The first object of that name at any depth below this one, active or not.</summary>
    public SceneObject? FindDescendant(string name)
    {
        var found = ChildNamed(name);
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].FindDescendant(name);
        return found;
    }

    public T Add<T>() where T : Behaviour, new() => (T)Add(new T());

    /// <summary>Attaches a behaviour that has no owner yet. It wakes at once if this object is active.</summary>
    public Behaviour Add(Behaviour behaviour)
    {
        behaviour.Attach(this);
        _behaviours.Add(behaviour);
        NoteStructureChange();
        behaviour.RefreshLifecycle();
        return behaviour;
    }

    public T? Get<T>() where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
                return match;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Behaviour, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first <typeparamref name="T"/> on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every <typeparamref name="T"/> on this object and below it, in drawing order.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).SelectMany(item => item._behaviours).OfType<T>();

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next._children[i].ActiveSelf)
                    pending.Push(next._children[i]);
            }
        }
    }

    /// <summary>Destroys the object at the end of the frame.</summary>
    public void Destroy() => Scheduler.DestroyLater(this);

    public void DestroyImmediate()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        RefreshActivity();

        // Behaviours go first, so that they can still reach the children while they tear down.
        foreach (var behaviour in _behaviours.ToArray())
            behaviour.Retire();
        foreach (var child in _children.ToArray())
            child.DestroyImmediate();

        NoteStructureChange();
        Siblings.Remove(this);
        Parent = null;
        IsDestroyed = true;
    }

    public override string ToString() => Path;

    internal void Remove(Behaviour behaviour)
    {
        _behaviours.Remove(behaviour);
        NoteStructureChange();
    }

    private SceneObject? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }

    // The whole branch changes first and is told afterwards, so no callback sees it half switched.
    private void RefreshActivity()
    {
        if (SpreadActivity())
            RefreshLifecycles();
    }

    private bool SpreadActivity()
    {
        var active = ActiveSelf && !_isBeingDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        foreach (var child in _children)
            child.SpreadActivity();
        return true;
    }

    private void RefreshLifecycles()
    {
        for (var i = 0; i < _behaviours.Count; i++)
            _behaviours[i].RefreshLifecycle();

        // A copy, because a callback may move or destroy children.
        foreach (var child in _children.ToArray())
        {
            if (child.ActiveSelf)
                child.RefreshLifecycles();
        }
    }
}
