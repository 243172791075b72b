using System.Collections.Concurrent;

namespace com.framework.asset;

/// <summary>Hands out loaders and takes them back. Giving a loader back is what lets go of what it loaded.</summary>
public static class AssetLoaderPool
{
    private static readonly Dictionary<Type, Queue<IAssetLoader>> _loaderCaches = new(10);

    /// <summary>Loaders that the garbage collector found unreleased.</summary>
    internal static ConcurrentQueue<LoaderBase> Leaks => field ??= new();

    /// <summary>An idle loader of exactly that class, or a new one; null for a class that is no loader.</summary>
    public static IAssetLoader? RequireLoader(Type type)
    {
        if (!_loaderCaches.TryGetValue(type, out var idle) || !idle.TryDequeue(out var loader))
            return type.IsAssignableTo(typeof(IAssetLoader)) ? (IAssetLoader?)Activator.CreateInstance(type) : null;

        loader.OnRequire();
        return loader;
    }

    public static T RequireLoader<T>() where T : IAssetLoader, new() => (T)RequireLoader(typeof(T))!;

    /// <summary>Gives a loader back and clears the variable. Its callback never runs afterwards.</summary>
    public static void ReleaseLoader<T>(ref T? loader) where T : class, IAssetLoader
    {
        var released = loader;
        loader = null;
        if (released == null)
        {
            CLogger.Log(ELoggerLevel.Error, "[AssetLoaderPool] ReleaseLoader the loader is null, please check");
        }
        else if (released.isReleased)
        {
            CLogger.Log(ELoggerLevel.Error, "[AssetLoaderPool] ReleaseLoader the loader is released, please check");
        }
        else
        {
            // One whose answer is still to come joins the queue by itself when it arrives.
            released.OnRelease();
            if (!released.keepWaiting)
                ReleaseWaitingLoader(released);
        }
    }

    /// <summary><see cref="ReleaseLoader"/> for a variable that may hold none.</summary>
    public static void ReleaseIfHeld<T>(ref T? loader) where T : class, IAssetLoader
    {
        if (loader != null)
            ReleaseLoader(ref loader);
    }

    public static void ReleaseWaitingLoader(IAssetLoader loader)
    {
        if (!_loaderCaches.TryGetValue(loader.GetType(), out var idle))
            _loaderCaches[loader.GetType()] = idle = new Queue<IAssetLoader>(4);
        idle.Enqueue(loader);
    }

    internal static void CollectLeakedLoaders()
    {
        while (Leaks.TryDequeue(out var loader))
            loader.OnLeaked();
    }
}
