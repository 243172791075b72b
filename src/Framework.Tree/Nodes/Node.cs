namespace com.framework.tree;

/// <summary>
/// An element of a tree. Its parent starts it, updates it in the same pass, reads its <see cref="status"/> and ends it once
/// it has finished. The public fields of a derived class are its parameters.
/// </summary>
public class Node
{
    public Node? parentNode;

    /// <summary>The children in order of priority.</summary>
    public List<Node> children = [];

    public AIRunner _aiRunner = null!;

    public ENodeStatus status { get; set; } = ENodeStatus.Success;

    public void Init(AIRunner aiRunner)
    {
        _aiRunner = aiRunner;
        BindVariables();
        OnInit();
    }

    /// <summary>Binds each parameter by its scope. One whose name is unknown keeps its own value.</summary>
    public void BindVariables()
    {
        foreach (var field in StoredFields.Of(GetType()))
        {
            if (field.FieldType == typeof(List<DynamicVar>))
                ((List<DynamicVar>?)field.GetValue(this))?.ForEach(Bind);
            else if (field.FieldType.IsSubclassOf(typeof(CustomVariable)) && field.GetValue(this) is CustomVariable parameter)
                Bind(parameter);
        }
    }

    public ENodeStatus RunStart()
    {
        OnRunStart();
        return status;
    }

    /// <summary>Updates the node. This is how a child that waited resumes its parent.</summary>
    public ENodeStatus Update()
    {
        if (!DeferUpdate())
            OnUpdate();
        return status;
    }

    public void RunEnd() => OnRunEnd();

    /// <summary>Does nothing: a node that an abort leaves behind is not told.</summary>
    public void Abort() { }

    public virtual Node? GetNextNode() => children.FirstOrDefault();

    /// <summary>Runs each time the runner is prepared for an entity, after the parameters are bound.</summary>
    public virtual void OnInit() { }

    public virtual void OnRunStart() { }

    public virtual void OnUpdate() { }

    public virtual void OnRunEnd() { }

    public virtual void OnAbort() { }

    public virtual void OnPause(bool isPaused) { }

    /// <summary>Ends a wait with success and resumes the parent. Nodes further up are not told.</summary>
    protected void Resume()
    {
        status = ENodeStatus.Success;
        parentNode?.Update();
    }

    private protected virtual bool DeferUpdate() => false;

    private void Bind(CustomVariable parameter) => parameter.Bind(parameter.scope switch
    {
        EVarScope.Local => _aiRunner.GetVar(parameter.varName),
        EVarScope.Global => GlobalVar.Instance.GetVar(parameter.varName),
        _ => null,
    });
}
