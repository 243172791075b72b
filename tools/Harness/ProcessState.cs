using System.Collections;
using System.Reflection;

namespace OddsAndEnds.Harness;

/// <summary>
/// Makes the process look freshly started, so that one test or tool run can boot the game many times. Nothing has to
/// register: it finds the statics of the framework and the game by reflection. The engine resets itself with each host.
/// </summary>
/// <remarks>
/// Writable statics go back to their first values, and read-only collections that began empty are emptied. State inside
/// any other read-only static is out of its reach: keep that in a singleton.
/// </remarks>
public static class ProcessState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] AssemblyNames =
        ["Framework.Core", "Framework.Asset", "Framework.GameCore", "Framework.Tree", "Framework.UI", "Game"];

    private static readonly List<Action> Resets = [];

    /// <summary>Forgets every singleton and static. Dispose of the running host first.</summary>
    public static void Reset()
    {
        Capture();

        // Code that ran without a host may have made scene objects, which no shutdown has cleared away.
        while (Scenes.Roots is [var leftover, ..])
            leftover.DestroyImmediate();
        foreach (var reset in Resets)
            reset();
    }

    /// <summary>Notes the first values. It must run before any game code does, so test assemblies call it as they load.</summary>
    public static void Capture()
    {
        if (Resets.Count > 0)
            return;

        var types = AssemblyNames.SelectMany(name => Assembly.Load(name).GetTypes()).SelectMany(SelfAndBases).Distinct();
        foreach (var type in types.Where(HoldsOwnState))
            Resets.AddRange(type.GetFields(Statics).Where(field => !field.IsLiteral).Select(ResetOf).OfType<Action>());
    }

    // A generic base such as Singleton<T> has one set of statics for each class that derives from it.
    private static IEnumerable<Type> SelfAndBases(Type type)
    {
        for (Type? next = type; next != null; next = next.BaseType)
            yield return next;
    }

    private static bool HoldsOwnState(Type type) =>
        AssemblyNames.Contains(type.Assembly.GetName().Name)
        && !type.ContainsGenericParameters
        && type.FullName?.Contains('<') == false
        && type.Namespace != "ProtoMessage";

    private static Action? ResetOf(FieldInfo field)
    {
        object? first = field.GetValue(null);
        var clear = first is IEnumerable items && !items.Cast<object>().Any() ? first.GetType().GetMethod("Clear", []) : null;
        if (field.IsInitOnly && clear == null)
            return null;

        return () =>
        {
            clear?.Invoke(first, null);
            if (!field.IsInitOnly)
                field.SetValue(null, first);
        };
    }
}
