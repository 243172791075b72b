/*
 * Maps class names and companion triggers to behaviour types. Both tables are filled together by
 * Scan, which runs only when a lookup misses and follows references to assemblies that are not
 * loaded yet.
 */
using System.Reflection;

namespace OddsAndEnds.Engine;

/// <summary>The behaviour classes that layouts can name: those of every loaded assembly that is built on the engine.</summary>
internal static class BehaviourCatalog
{
    private static readonly Dictionary<string, Type> Types = [];
    private static readonly Dictionary<string, Type> Companions = [];
    private static readonly HashSet<string> Scanned = [];

    public static Type? Find(string name) => Lookup(Types, name);

    public static Type? FindCompanion(string trigger) => Lookup(Companions, trigger);

    private static Type? Lookup(Dictionary<string, Type> table, string key)
    {
        // A miss looks through the assemblies again, because more may have loaded since; a key
        // still unknown gives null.
        if (!table.ContainsKey(key))
        {
            foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
                Scan(assembly);
        }
        return table.GetValueOrDefault(key);
    }

    private static void Scan(Assembly assembly)
    {
        var name = assembly.GetName().Name!;
        // The name is added before the references are followed, so an assembly met by several
        // paths is scanned once.
        if (assembly.IsDynamic || !Scanned.Add(name))
            return;
        var engine = typeof(Behaviour).Assembly.GetName().Name;
        var references = assembly.GetReferencedAssemblies();
        if (name != engine && references.All(reference => reference.Name != engine))
            return;

        // Assemblies load on first use, and a layout may be the first to use one.
        foreach (var reference in references.Where(reference => reference.GetPublicKeyToken() is null or []))
            Scan(Assembly.Load(reference));

        foreach (var type in assembly.GetExportedTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Behaviour))))
        {
            // Of two classes with one name the first scanned stays, and references are scanned
            // before the assembly that uses them. For a trigger, the last one scanned wins.
            Types.TryAdd(type.Name, type);
            foreach (var trigger in type.GetCustomAttribute<LayoutCompanionAttribute>()?.Triggers ?? [])
                Companions[trigger] = type;
        }
    }
}
