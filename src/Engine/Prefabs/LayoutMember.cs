using System.Collections;
using System.Reflection;

namespace OddsAndEnds.Engine;

/// <summary>A public property or field that a layout can fill.</summary>
internal sealed record LayoutMember(Type Type, Func<object, object?> Get, Action<object, object?>? Set)
{
    private static readonly Dictionary<Type, Dictionary<string, LayoutMember>> Known = [];

    /// <summary>What the member holds several of; null when it is no array or list.</summary>
    public Type? ItemType => Type.IsArray
        ? Type.GetElementType()
        : Type.IsGenericType && Type.GetGenericTypeDefinition() == typeof(List<>) ? Type.GenericTypeArguments[0] : null;

    public static LayoutMember? Find(Type owner, string name) =>
        MembersOf(owner).GetValueOrDefault(name) is { } member && (member.Set is not null || member.ItemType is not null)
            ? member
            : null;

    /// <summary>The list whose records are written as elements called <paramref name="tag"/>.</summary>
    public static LayoutMember? FindRecordList(Type owner, string tag) => MembersOf(owner).Values.FirstOrDefault(member =>
        !member.Type.IsArray && member.ItemType is { IsClass: true } item && !item.IsSubclassOf(typeof(Behaviour))
        && item.Name.EndsWith(tag, StringComparison.Ordinal));

    public IList ListOn(object target)
    {
        if (Get(target) is null)
            Set!(target, Activator.CreateInstance(Type));
        return (IList)Get(target)!;
    }

    private static Dictionary<string, LayoutMember> MembersOf(Type owner)
    {
        if (Known.TryGetValue(owner, out var members))
            return members;

        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        members = new(StringComparer.OrdinalIgnoreCase);
        foreach (var property in owner.GetProperties(Public).Where(property => property.GetIndexParameters() is []))
        {
            members.TryAdd(
                property.Name, new(property.PropertyType, property.GetValue, property.CanWrite ? property.SetValue : null));
        }
        foreach (var field in owner.GetFields(Public))
            members.TryAdd(field.Name, new(field.FieldType, field.GetValue, field.IsInitOnly ? null : field.SetValue));
        return Known[owner] = members;
    }
}
