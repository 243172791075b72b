using System.Reflection;

namespace OddsAndEnds.Engine;

/// <summary>Hands the frame callbacks to the running behaviours, in the order in which they were enabled.</summary>
internal static class Scheduler
{
    private static readonly string[] FrameCallbacks =
        [nameof(Callback.Start), nameof(Callback.FixedUpdate), nameof(Callback.Update), nameof(Callback.LateUpdate)];

    private static readonly Dictionary<Type, bool> WantsFrames = [];
    private static readonly List<Behaviour> Running = [];
    private static readonly Queue<SceneObject> Doomed = [];

    public static void Add(Behaviour behaviour)
    {
        if (behaviour.IsScheduled || !HasFrameCallback(behaviour.GetType()))
            return;
        behaviour.IsScheduled = true;
        Running.Add(behaviour);
    }

    public static void DestroyLater(SceneObject target) => Doomed.Enqueue(target);

    public static void StartNewcomers()
    {
        for (var i = 0; i < Running.Count; i++)
            Running[i].EnsureStarted();
    }

    /// <summary>Behaviours enabled during the pass wait for the next one.</summary>
    public static void Run(Callback callback)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var behaviour = Running[i];
            behaviour.EnsureStarted();
            if (behaviour.IsRunning)
                behaviour.Call(callback);
        }
    }

    public static void EndFrame()
    {
        while (Doomed.TryDequeue(out var target))
            target.DestroyImmediate();
        Running.RemoveAll(static behaviour => !(behaviour.IsScheduled = behaviour.IsRunning));
    }

    // Most behaviours are pictures and labels with nothing to do each frame; they stay off the list.
    private static bool HasFrameCallback(Type type)
    {
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        if (!WantsFrames.TryGetValue(type, out var wants))
        {
            wants = FrameCallbacks.Any(name => type.GetMethod(name, Protected, [])!.DeclaringType != typeof(Behaviour));
            WantsFrames[type] = wants;
        }
        return wants;
    }
}
