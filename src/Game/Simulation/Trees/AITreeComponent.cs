using com.framework.tree;

namespace OddsAndEnds.Simulation;

/// <summary>Binds one behaviour tree to a game object. Without its tree it does nothing.</summary>
public sealed class AITreeComponent : BaseComponent
{
    /// <summary>The tree variable that tells a tree which occasion it is run for.</summary>
    public const string LogicType = "logicType";

    /// <summary>Null when the tree was not found, and after the component was disabled.</summary>
    public AIRunner? aiRunner { get; private set; }

    /// <summary>A component for the named tree, added to its owner; null when no tree is named or it is missing.</summary>
    public static AITreeComponent? Create(Entity? owner, string? resName)
    {
        if (string.IsNullOrEmpty(resName))
            return null;

        var component = new AITreeComponent();
        owner?.AddComponent(component);
        component.Init(resName);
        return component.aiRunner is null ? null : component;
    }

    public void Init(string resName)
    {
        if (GameManager.Instance.GetAIData<AIData>(resName) is not { } tree)
        {
            CLogger.Log(ELoggerLevel.Error, "AIData can not found!{0}", resName);
            return;
        }
        aiRunner = AIRunnerPool.Instance.Get(tree);
        aiRunner?.Init(entity);
    }

    public void RunAI() => aiRunner?.RunStart();

    /// <summary>Runs the tree for one of its owner's occasions.</summary>
    public void RunHook(int logicType)
    {
        SetVarValue(LogicType, logicType);
        RunAI();
    }

    public void UpdateAI() => aiRunner?.Update();

    public T? GetVarValue<T>(string key) => aiRunner is null ? default : aiRunner.GetVarValue<T>(key);

    public void SetVarValue<T>(string key, T value) => aiRunner?.GetVar(key)?.SetValue(value);

    public override void OnDisable()
    {
        aiRunner?.Dispose();
        aiRunner = null;
    }
}
