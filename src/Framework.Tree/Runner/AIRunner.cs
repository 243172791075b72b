namespace com.framework.tree;

/// <summary>
/// Runs one copy of a tree for one entity. There is no tick: a run makes one pass from the root, and goes on only when a
/// waiting node resumes its parent or someone calls <see cref="Update"/>.
/// </summary>
public sealed class AIRunner
{
    public Entity? entity;

    private AIData _sourceData = null!;

    /// <summary>This runner's own copy of the tree.</summary>
    public AIData aiData { get; set; } = null!;

    public Dictionary<string, CustomVariable> variables { get; } = [];

    /// <summary>The root's status as of its last update; a resumption further down does not change it.</summary>
    public ENodeStatus status => _rootNode.status;

    private Node _rootNode => aiData.rootNode!;

    public void SetData(AIData data, AIData runData)
    {
        _sourceData = data;
        aiData = runData;
        InitVariables();
    }

    public void InitVariables()
    {
        variables.Clear();
        foreach (var declaration in aiData.variableItems)
            variables[declaration.varName] = declaration.CreateVar()!;
    }

    /// <summary>Prepares the runner for its user, once for each time it leaves the pool.</summary>
    public void Init(Entity? ownerEntity)
    {
        entity = ownerEntity;
        InitNodeRunners();
    }

    public void InitNodeRunners()
    {
        foreach (var node in aiData.allNode)
            node.Init(this);
    }

    public CustomVariable? GetVar(string? varName) => string.IsNullOrEmpty(varName) ? null : variables.GetValueOrDefault(varName);

    /// <summary>The value, or the default when there is no such variable of exactly this kind.</summary>
    public T? GetVarValue<T>(string? varName) =>
        varName != null && variables.GetValueOrDefault(varName) is CustomVariable<T> variable ? variable.value : default;

    public Dictionary<string, CustomVariable> GetVariables() => variables;

    /// <summary>Starts from the root, also while an earlier run is still waiting.</summary>
    public void RunStart()
    {
        _rootNode.OnRunStart();
        _rootNode.OnUpdate();
    }

    public void Update()
    {
        if (status == ENodeStatus.Running)
            _rootNode.OnUpdate();
    }

    /// <summary>Has nothing to do: with no tick, a run that nobody resumes has stopped.</summary>
    public void RunStop() { }

    public void Reset()
    {
        RunStop();
        ResetVariables();
    }

    public void ResetVariables()
    {
        foreach (var declaration in _sourceData.variableItems)
            GetVar(declaration.varName)?.SetValue(declaration.GetDefaultValue());
    }

    /// <summary>Puts the declared defaults back and returns the runner to the pool.</summary>
    public void Dispose()
    {
        Reset();
        AIRunnerPool.Instance.Recycle(_sourceData, this);
    }
}
