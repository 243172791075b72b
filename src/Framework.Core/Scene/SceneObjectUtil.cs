/*
 * Treats a destroyed object like an absent one, so that GetOrAddComponent answers null for either
 * instead of searching it or adding to it.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.framework.core;

public static class SceneObjectUtil
{
    /// <summary>Whether an object is absent or has been destroyed.</summary>
    public static bool CheckIsNull([NotNullWhen(false)] object? obj) =>
        obj is null or SceneObject { IsDestroyed: true } or Behaviour { IsDestroyed: true } or Resource { IsDestroyed: true };

    public static T? GetOrAddComponent<T>(this SceneObject? obj) where T : Behaviour, new() =>
        CheckIsNull(obj) ? null : obj.GetOrAdd<T>();
}
