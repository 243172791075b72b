namespace com.framework.core;

/// <summary>The base of scene behaviours that exist once. Derive from <see cref="MonoSingleton{T}"/>.</summary>
public abstract class MonoSingleton : Behaviour
{
    /// <summary>True from the quit notification on; no instance is made after it.</summary>
    public static bool _isAppQuiting;

    /// <summary>Finds the one <typeparamref name="T"/> in the loaded scenes, or makes one that outlives them.</summary>
    protected static T InitInstance<T>() where T : MonoSingleton, new() => Scenes.FindAll<T>() switch
    {
        [] => new SceneObject(typeof(T).Name) { KeepAcrossScenes = true }.Add<T>(),
        [var only] => only,
        _ => throw new InvalidOperationException($"More than one '{typeof(T).FullName}' singleton in the scene."),
    };

    protected void StopCoroutines()
    {
        if (!_isAppQuiting)
            StopAllRoutines();
    }

    protected override void OnApplicationQuit() => _isAppQuiting = true;
}

/// <summary>A scene behaviour that is found or made on first use.</summary>
public abstract class MonoSingleton<T> : MonoSingleton where T : MonoSingleton<T>, new()
{
    private static T? _instance;

    /// <summary>
    /// The live instance. While the application quits it is whatever was held before: possibly destroyed, and null if
    /// nobody ever asked for it.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (!_isAppQuiting && _instance is not { IsDestroyed: false })
                _instance = InitInstance<T>();
            return _instance!;
        }
    }
}
