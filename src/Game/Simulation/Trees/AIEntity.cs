using com.framework.tree;
using Action = System.Action;

namespace OddsAndEnds.Simulation;

/// <summary>Runs event trees, each of which reports its end through its end node. A missing tree counts as ended.</summary>
public class AIEntity : Entity
{
    private readonly List<AIEntity> _runningOnce = [];
    private Action? _onRunOverActon;

    /// <summary>The tree started last by <see cref="DoNextAI"/>.</summary>
    protected AITreeComponent? _currentRunAI;

    public virtual void Init(int seed)
    {
    }

    /// <summary>Called by a tree's end node.</summary>
    public virtual void OnAIRunOver()
    {
        var endStep = _onRunOverActon;
        _onRunOverActon = null;
        endStep?.Invoke();
    }

    public AITreeComponent AddAIComponent(string resName)
    {
        var component = AddComponent<AITreeComponent>();
        component.Init(resName);
        return component;
    }

    /// <summary>Adds the tree of an event.</summary>
    public AITreeComponent AddAIComponent(int id) =>
        Rows.EventTree(id) is { } tree ? AddAIComponent(tree) : AddComponent<AITreeComponent>();

    /// <summary>Runs a tree once; <paramref name="overAction"/> follows when that very tree has ended.</summary>
    public void DoAIOnce(string aiName, Action? overAction)
    {
        // An end node knows only its entity. With an entity for each run, a tree started inside another (or a
        // sub-tree that holds the end node) cannot take the wrong end step.
        var run = new AIEntity();
        _runningOnce.Add(run);
        run._onRunOverActon = () =>
        {
            _runningOnce.Remove(run);
            overAction?.Invoke();
            run.Dispose();
        };
        run.AddAIComponent(aiName);
        run.DoNextAI();
    }

    /// <summary>Runs the most recently added tree; false when there is none.</summary>
    public bool DoNextAI()
    {
        _currentRunAI = GetComponent<AITreeComponent>();
        if (_currentRunAI is null)
            return false;

        if (_currentRunAI.aiRunner is null)
            OnAIRunOver();
        else
            _currentRunAI.RunAI();
        return true;
    }

    /// <summary>Forgets the trees still running: when one of them ends after all, nothing follows.</summary>
    protected override void OnDisposed()
    {
        foreach (var run in _runningOnce)
            run.Dispose();
        _runningOnce.Clear();
        _onRunOverActon = null;
        _currentRunAI = null;
    }
}
