/*
 * Binds YAML by recursion over the target type: Bind picks a way to read the node, and lists, maps
 * and objects call it again for their parts. A node that does not fit throws an exception made
 * from that node, which gives the error its line. Binding stops at the first such mistake.
 */
using System.Collections;
using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace OddsAndEnds.ContentBuild;

/// <summary>
/// Fills plain classes from YAML, refusing unknown fields and wrong types with their line. A property of the type
/// <see cref="YamlNode"/> gets the node itself, for values whose mistakes only show later.
/// </summary>
internal static class YamlBinder
{
    public static T Bind<T>(YamlNode node) => (T)Bind(node, typeof(T));

    public static object Bind(YamlNode node, Type type)
    {
        if (type == typeof(YamlNode))
            return node;
        // Has to come before the last switch, since string is not a primitive and would be treated
        // as a class with properties.
        if (type == typeof(string))
            return node.AsText();
        if (type.IsPrimitive)
            return BindPrimitive(node, type);

        // The number of type arguments decides: one means a list, two a map and anything else an
        // object. The results are a List and a Dictionary with text keys, so the declared type has
        // to accept those.
        return type.GenericTypeArguments switch
        {
            [var element] => BindList(node, element),
            [_, var value] => BindMap(node, value),
            _ => BindObject(node, type),
        };
    }

    private static object BindPrimitive(YamlNode node, Type type)
    {
        string text = node.AsText();
        if (type == typeof(bool))
            return bool.TryParse(text, out bool flag) ? flag : throw node.Mistake($"'{text}' is neither true nor false");
        if (type == typeof(int))
            return int.TryParse(text, out int whole) ? whole : throw node.Mistake($"'{text}' is not a whole number");

        // Any primitive other than bool and int is read as a float, with a decimal point whatever
        // the system's culture. "NaN" and "Infinity" would parse, so the finite test is what
        // refuses them.
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw node.Mistake($"'{text}' is not a number");
    }

    private static IList BindList(YamlNode node, Type element)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        foreach (var child in node.AsList())
            list.Add(Bind(child, element));
        return list;
    }

    private static IDictionary BindMap(YamlNode node, Type valueType)
    {
        var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(typeof(string), valueType))!;
        foreach (var (key, value) in node.AsMap())
            map[key.AsText()] = Bind(value, valueType);
        return map;
    }

    /// <summary>
    /// The class needs a constructor without parameters. Properties that the YAML does not mention
    /// keep the value that constructor gave them.
    /// </summary>
    private static object BindObject(YamlNode node, Type type)
    {
        object target = Activator.CreateInstance(type)!;
        foreach (var (key, value) in node.AsMap())
        {
            // Names match only in the same case; the message lists the ones that exist.
            var property = type.GetProperty(key.AsText()) ?? throw key.Mistake(
                $"unknown field '{key}'; there are {string.Join(", ", type.GetProperties().Select(known => known.Name))}");
            property.SetValue(target, Bind(value, property.PropertyType));
        }

        return target;
    }
}
