/*
 * Keeps a list of listeners per event name and calls them synchronously on the dispatching thread.
 * The typed overloads only pack their arguments into an object array, so a mismatch between
 * listener and event shows up at dispatch and not at registration. Dispatch works on a copy of the
 * list, and ListenerData invokes the delegate directly or through reflection. An exception from a
 * listener ends the dispatch and reaches the caller.
 */
using System.Reflection;

namespace com.framework.core;

/// <summary>
/// The bus of named events. A dispatch calls, in registration order, the listeners that were registered when it began.
/// </summary>
public sealed class EventCenter : Singleton<EventCenter>
{
    /// <summary>
    /// Duplicates are kept: a callback added twice under a name is called twice.
    /// </summary>
    private readonly Dictionary<string, List<ListenerData>> _listenerDic = [];

    public void AddListener(string _evtType, Action? action, object? target = null) =>
        AddListener_Delegate(_evtType, action, target);

    public void AddListener<T>(string _evtType, Action<T>? action, object? target = null) =>
        AddListener_Delegate(_evtType, action, target);

    public void AddListener<T, V>(string _evtType, Action<T, V>? action, object? target = null) =>
        AddListener_Delegate(_evtType, action, target);

    public void AddListener<T, V, I>(string _evtType, Action<T, V, I>? action, object? target = null) =>
        AddListener_Delegate(_evtType, action, target);

    public void RemoveListener(string _evtType, Action? action) => RemoveListener_Delegate(_evtType, action);

    public void RemoveListener<T>(string _evtType, Action<T>? action) => RemoveListener_Delegate(_evtType, action);

    public void RemoveListener<T, V>(string _evtType, Action<T, V>? action) => RemoveListener_Delegate(_evtType, action);

    public void RemoveListenerByType(string evtType) => _listenerDic.Remove(evtType);

    public void RemoveListenerByTarget(string evtType, object? target)
    {
        // A null target removes nothing, so listeners registered without a target cannot be
        // removed this way.
        if (target != null && _listenerDic.TryGetValue(evtType, out var listeners))
            listeners.RemoveAll(listener => target.Equals(listener.target));
    }

    public void ClearAll() => _listenerDic.Clear();

    public void DispatchListener(string msgKey) => Dispatch(msgKey, []);

    public void DispatchListener<T>(string msgKey, T data) => Dispatch(msgKey, [data]);

    public void DispatchListener<T, V>(string msgKey, T data1, V data2) => Dispatch(msgKey, [data1, data2]);

    public void DispatchListener<T, V, I>(string msgKey, T data1, V data2, I data3) => Dispatch(msgKey, [data1, data2, data3]);

    /// <summary>Dispatches for a script, whose 64-bit numbers are first narrowed in <paramref name="args"/> itself.</summary>
    public void DispatchLuaListener(string msgKey, object?[] args)
    {
        if (!_listenerDic.ContainsKey(msgKey))
            return;

        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] is long whole)
                args[i] = checked((int)whole);
            else if (args[i] is double real)
                args[i] = (float)real;
        }

        Dispatch(msgKey, args);
    }

    private static ListenerData CreateEventData(string key, Delegate? callback, object? target) => new(key, callback, target);

    private void AddListener_Delegate(string key, Delegate? callback, object? target) =>
        AddListener_Data(CreateEventData(key, callback, target));

    private void AddListener_Data(ListenerData listener)
    {
        if (!_listenerDic.TryGetValue(listener.eventKey, out var listeners))
            _listenerDic[listener.eventKey] = listeners = [];
        listeners.Add(listener);
    }

    private void RemoveListener_Delegate(string key, Delegate? callback)
    {
        if (callback == null || !_listenerDic.TryGetValue(key, out var listeners))
            return;

        // Delegates are equal when method and object match. Only the first match goes, so a
        // callback added twice needs two removals.
        int index = listeners.FindIndex(listener => callback.Equals(listener.callback));
        if (index < 0)
            return;

        listeners.RemoveAt(index);
        if (listeners.Count == 0)
            _listenerDic.Remove(key);
    }

    /// <summary>
    /// The copy lets a listener add or remove others while a dispatch runs; one removed midway is
    /// still called this time.
    /// </summary>
    private ListenerData[] GetTempListeners(string key) => _listenerDic.TryGetValue(key, out var listeners) ? [.. listeners] : [];

    private void Dispatch(string key, object?[] args)
    {
        foreach (var listener in GetTempListeners(key))
            listener.Invoke(args);
    }

    private sealed record ListenerData(string eventKey, Delegate? callback, object? target)
    {
        public void Invoke(object?[] args)
        {
            if (callback == null)
                return;

            // An Action without parameters is called directly, which spares the reflection below.
            if (args.Length == 0 && callback is Action action)
            {
                action();
                return;
            }

            var invoke = callback.GetType().GetMethod(nameof(Action.Invoke))!;
            // An Action with two parameters, dispatched with one argument, gives 2 against 1 and
            // throws.
            int expected = invoke.GetParameters().Length;
            if (expected != args.Length)
                throw new ArgumentException($"A listener of '{eventKey}' takes {expected} arguments, not {args.Length}.");

            // The flag lets a listener's own exception through without a TargetInvocationException
            // around it. Reflection widens numbers but does not narrow them: a boxed int fits a
            // long parameter, a boxed long is refused for an int.
            invoke.Invoke(callback, BindingFlags.DoNotWrapExceptions, null, args, null);
        }
    }
}
