namespace com.framework.tree;

/// <summary>The variables that all trees share. They last for the whole process.</summary>
public sealed class GlobalVar : Singleton<GlobalVar>
{
    /// <summary>The name of the game's variable set in the tree bundle.</summary>
    public const string SetName = "Variable_Global";

    private readonly Dictionary<string, CustomVariable> _variables = [];

    public void AddVarConfig(VarData? varData)
    {
        if (varData == null)
        {
            EngineLog.Error("The set of global variables is missing.");
            return;
        }

        foreach (var declaration in varData.variableItems)
        {
            if (!_variables.TryAdd(declaration.varName, declaration.CreateVar()!))
                EngineLog.Error("variable is exist:" + declaration.varName);
        }
    }

    public CustomVariable? GetVar(string varName) => _variables.GetValueOrDefault(varName);

    /// <summary>The value, or the default when there is no such variable of exactly this kind.</summary>
    public T? GetVarValue<T>(string varName) => GetVar(varName) is CustomVariable<T> variable ? variable.value : default;
}
