using com.framework.tree;

namespace OddsAndEnds.Tests;

/// <summary>A leaf that notes its hooks in <see cref="Trace"/>: "a" when started, "/a" when ended.</summary>
public sealed class Probe : com.framework.tree.Action
{
    public string name = "";
    public ENodeStatus result = ENodeStatus.Success;

    /// <summary>Plays a wait whose callback comes before its start has returned.</summary>
    public bool finishesAtOnce;

    public static List<string> Trace { get; } = [];

    /// <summary>The probe of each name that was started last.</summary>
    public static Dictionary<string, Probe> Started { get; } = [];

    /// <summary>The trace since the last call.</summary>
    public static string TakeTrace()
    {
        string trace = string.Join(' ', Trace);
        Trace.Clear();
        return trace;
    }

    public void Finish() => Resume();

    public override void OnRunStart()
    {
        Trace.Add(name);
        Started[name] = this;
        status = result;
        if (finishesAtOnce)
            Finish();
    }

    public override void OnRunEnd() => Trace.Add("/" + name);
}
