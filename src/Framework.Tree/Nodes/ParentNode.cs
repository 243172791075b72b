namespace com.framework.tree;

/// <summary>A node that runs children.</summary>
public class ParentNode : Node
{
    protected int _lastIndex = -1;
    protected int _currentIndex;
    protected int _abortIndex;

    private bool _isStartingChild;

    public virtual bool canRunParallelChildren => false;

    public virtual bool canExecute => _currentIndex >= 0 && _currentIndex < children.Count;

    /// <summary>Whether the current child has yet to be started. Asking records it as started.</summary>
    public virtual bool canChildStart
    {
        get
        {
            bool isNew = _lastIndex != _currentIndex;
            _lastIndex = _currentIndex;
            return isNew;
        }
    }

    /// <summary>Whether a child before the current one asks for a conditional abort.</summary>
    public virtual bool UpdateAbort() => false;

    public override void OnRunStart()
    {
        _lastIndex = -1;
        _currentIndex = 0;

        // A child's start can run the whole tree again, for another occasion; that pass must not be put off.
        _isStartingChild = false;
    }

    /// <summary>Starts the current child if it is new, updates it and returns it.</summary>
    protected Node RunCurrentChild()
    {
        var child = children[_currentIndex];
        if (canChildStart)
            StartChild(child);
        child.OnUpdate();
        return child;
    }

    protected void StartChild(Node child)
    {
        bool wasStarting = _isStartingChild;
        _isStartingChild = true;
        try
        {
            child.OnRunStart();
        }
        finally
        {
            _isStartingChild = wasStarting;
        }
    }

    // A child that finishes inside its own start resumes a parent whose pass is still under way. That pass reads the
    // child's status next; a second one nested in it would run the later children as well.
    private protected override bool DeferUpdate() => _isStartingChild;
}
