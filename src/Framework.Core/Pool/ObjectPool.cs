/*
 * Hands out the object released last and creates one only when no idle one is left. Require and
 * Release run their callbacks while the object is off the stack. The allocated count rises only on
 * creation, so after three creations and one release two objects count as active.
 */
namespace com.framework.core;

/// <summary>A stack of reusable objects that grows on demand and never shrinks.</summary>
public sealed class ObjectPool<T>(int capacity, Action<T>? onRequire = null, Action<T>? onRelease = null) where T : class, new()
{
    private readonly Stack<T> _objects = new(capacity);

    public int allocatedObjectCount { get; private set; }

    public int activeObjectCount => allocatedObjectCount - inactiveObjectCount;

    public int inactiveObjectCount => _objects.Count;

    public T Require()
    {
        if (!_objects.TryPop(out var element))
        {
            element = new T();
            allocatedObjectCount++;
        }

        onRequire?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        // Tested before the callback, so a second release neither runs onRelease again nor stacks
        // the object twice.
        if (IsIdle(element))
        {
            CLogger.Log(
                ELoggerLevel.Error,
                "[ObjectPool] Internal error. Trying to release object that is already released to pool.");
            return;
        }

        onRelease?.Invoke(element);
        _objects.Push(element);
    }

    private bool IsIdle(T element)
    {
        foreach (var idle in _objects)
        {
            if (ReferenceEquals(idle, element))
                return true;
        }

        return false;
    }
}
