using com.framework.tree;

namespace OddsAndEnds.Tests;

/// <summary>Stands in for the tree bundle, with trees whose one node runs a piece of the test.</summary>
public sealed class TestTrees : IAsset
{
    private readonly Dictionary<string, Resource> _trees = new()
    {
        [GlobalVar.SetName] = new VarData { variableItems = [new SharedInt { varName = "shared", value = 7 }] },
    };

    public uint hash => 0;

    /// <summary>What an end node does.</summary>
    public static void End(AIRunner runner) => ((AIEntity)runner.entity!).OnAIRunOver();

    public static int Hook(AIRunner runner) => runner.GetVarValue<int>(AITreeComponent.LogicType);

    public void Add(string name, Action<AIRunner> run)
    {
        var tree = new AIData
        {
            variableItems = [new SharedInt { varName = AITreeComponent.LogicType }, new SharedInt { varName = "leftTime" }],
        };
        tree.SetRoot(new Root { children = [new ScriptNode { script = new Script(run) }] });
        _trees[name] = tree;
    }

    public void Add(AIData tree) => _trees[tree.Name] = tree;

    public T? GetAsset<T>(string name) where T : Resource => _trees.GetValueOrDefault(name) as T;

    public T? GetAsset<T>() where T : Resource => null;

    public Resource? GetAsset(Type type, string name) => _trees.GetValueOrDefault(name);

    public void Retain() { }

    public void Release() { }

    // A resource, because those are shared between the copies of a tree.
    private sealed class Script(Action<AIRunner> run) : Resource
    {
        public Action<AIRunner> Run => run;
    }

    private sealed class ScriptNode : Node
    {
        public Script? script;

        public override void OnRunStart() => script!.Run(_aiRunner);
    }
}
