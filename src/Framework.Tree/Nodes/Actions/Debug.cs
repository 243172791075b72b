/*
 * Logs one line per update, looking both variables up in the runner by name at that moment.
 */
namespace com.framework.tree;

/// <summary>Logs a text and two of the runner's variables.</summary>
[CreateNodeMenu("Action/Debug")]
public sealed class Debug : Action
{
    public StringVar content = new();
    public DynamicVar appendVar1 = new();
    public DynamicVar appendVar2 = new();

    public override void OnUpdate() =>
        EngineLog.Info(StringHelper.Format("{0}___{1}____{2}", content.value, ValueOf(appendVar1), ValueOf(appendVar2)));

    /// <summary>
    /// A variable that GetVar does not find counts as null.
    /// </summary>
    private object? ValueOf(DynamicVar parameter) => _aiRunner.GetVar(parameter.varName)?.GetValue();
}
