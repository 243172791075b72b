using System.Collections;
using System.Reflection;

namespace com.framework.tree;

/// <summary>Marks a field that is part of the tree data although it is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>
/// Which fields of a node, variable or record are tree data: the public and the <see cref="StoredAttribute"/> ones, less
/// those that <see cref="Node"/> itself declares. Copying, binding, the codec and the content build all go by this.
/// </summary>
public static class StoredFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> Cache = [];

    /// <summary>The stored fields in declaration order, inherited ones first. Of a struct, every field is stored.</summary>
    public static FieldInfo[] Of(Type? type)
    {
        if (type == null || type == typeof(Node))
            return [];
        if (Cache.TryGetValue(type, out var fields))
            return fields;

        var own = type.GetFields(Declared)
            .Where(field => type.IsValueType || field.IsPublic || field.IsDefined(typeof(StoredAttribute)))
            .OrderBy(field => field.MetadataToken);
        return Cache[type] = [.. Of(type.BaseType), .. own];
    }

    /// <summary>A newly constructed object of the same class, with copies of the stored fields.</summary>
    public static T Copy<T>(T source) where T : class
    {
        var copy = (T)Activator.CreateInstance(source.GetType())!;
        foreach (var field in Of(source.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(source)));
        return copy;
    }

    /// <summary>Copies lists, variables and records all the way down. Engine objects and other trees stay shared.</summary>
    public static object? CopyValue(object? value)
    {
        switch (value)
        {
            case null or ValueType or string or Resource or SceneObject or Behaviour:
                return value;
            case IList list:
                var copy = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (object? item in list)
                    copy.Add(CopyValue(item));
                return copy;
            default:
                return Copy(value);
        }
    }
}
