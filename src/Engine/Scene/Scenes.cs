namespace OddsAndEnds.Engine;

/// <summary>The loaded objects, and the switch from one scene to the next.</summary>
public static class Scenes
{
    private static string? _requested;

    /// <summary>The name of the scene loaded last.</summary>
    public static string Current { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>
    /// At the start of the next frame, replaces every root that is not kept across scenes with the objects of the
    /// built-in resource "scenes/<paramref name="name"/>".
    /// </summary>
    public static void Load(string name) => _requested = name;

    /// <summary>Every <typeparamref name="T"/> on an active object.</summary>
    public static List<T> FindAll<T>() where T : class =>
        [.. RootList.Where(root => root.ActiveSelf).SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        RootList.SelectMany(root => root.SelfAndDescendants(includeInactive: false))
            .FirstOrDefault(item => item.ActiveInHierarchy && item.Name == name);

    internal static void LoadRequested()
    {
        if (_requested is not { } name)
            return;
        _requested = null;

        if (BuiltIn.Load<Prefab>($"scenes/{name}") is not { } scene)
        {
            Application.Fail($"The scene '{name}' is missing or damaged ({BuiltIn.FileOf($"scenes/{name}")}).");
            return;
        }

        foreach (var root in RootList.Where(root => !root.KeepAcrossScenes).ToArray())
            root.DestroyImmediate();
        Current = name;
        scene.InstantiateAsScene();
    }

    internal static void Shutdown()
    {
        foreach (var behaviour in RootList.SelectMany(root => root.GetAllInChildren<Behaviour>(true)).ToArray())
            behaviour.Call(Callback.OnApplicationQuit);

        // The scene goes before the objects that outlive scenes, and those oldest first: the entry object then tears
        // its managers down while the objects that they live on still exist.
        while ((RootList.Find(root => !root.KeepAcrossScenes) ?? RootList.FirstOrDefault()) is { } next)
            next.DestroyImmediate();
        Scheduler.EndFrame();
        Routine.ResumeAll();
        _requested = null;
        Current = "";
    }
}
