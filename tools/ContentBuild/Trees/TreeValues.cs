/*
 * Turns attribute texts into typed values. Declare reads pairs such as name=value, creates the
 * matching SharedVariable and adds it to the set, while Parse does the conversion and calls itself
 * for list items and record fields. A text that does not fit its type throws a TreeException for
 * the element it stands in.
 */
using System.Collections;
using System.Globalization;
using com.framework.tree;

namespace OddsAndEnds.ContentBuild;

/// <summary>Reads the constants and the variable declarations of tree files.</summary>
internal static class TreeValues
{
    /// <summary>
    /// The keys are the attributes that a declaring element may have, and the values are the
    /// classes to create for them.
    /// </summary>
    private static readonly Dictionary<string, Type> Kinds = new()
    {
        ["int"] = typeof(SharedInt),
        ["long"] = typeof(SharedLong),
        ["float"] = typeof(SharedFloat),
        ["double"] = typeof(SharedDouble),
        ["bool"] = typeof(SharedBool),
        ["string"] = typeof(SharedString),
        ["intList"] = typeof(SharedIntList),
        ["longList"] = typeof(SharedLongList),
        ["floatList"] = typeof(SharedFloatList),
        ["doubleList"] = typeof(SharedDoubleList),
        ["boolList"] = typeof(SharedBoolList),
        ["stringList"] = typeof(SharedStringList),
    };

    /// <summary>The variables that the game reads and writes by name.</summary>
    private static readonly Dictionary<string, string> FixedKinds = new()
    {
        ["logicType"] = "int",
        ["dealResult"] = "bool",
        ["leftTime"] = "int",
        ["workTime"] = "int",
        ["sucRatio"] = "int",
    };

    /// <summary>Adds the variables of a <c>Var</c> or <c>Globals</c> element to a set.</summary>
    public static void Declare(TreeElement element, VarData set)
    {
        // Also guarantees that the lookups in Kinds below find their key.
        element.AllowOnly([.. Kinds.Keys]);
        foreach (var (kind, names) in element.Attributes)
        {
            // Splits at spaces only, which leaves commas free for list items: intList="ids=1,2,3
            // more=4" declares 'ids' with three items and 'more' with one.
            foreach (string[] parts in names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(item => item.Split('=', 2)))
            {
                // Several elements can add to the same set, so this also finds repeats between
                // them. A throw keeps the variables that were added before it and skips the rest
                // of the element.
                if (set.variableItems.Exists(other => other.varName == parts[0]))
                    throw element.Error($"the variable '{parts[0]}' is declared twice");
                // A name without a fixed kind falls back to the kind at hand and passes.
                // 'leftTime' under "float" is refused, because the table says "int".
                if (FixedKinds.GetValueOrDefault(parts[0], kind) != kind)
                    throw element.Error($"the game expects '{parts[0]}' to be of the kind {FixedKinds[parts[0]]}");

                var declaration = (SharedVariable)Activator.CreateInstance(Kinds[kind])!;
                declaration.varName = parts[0];
                var value = Kinds[kind].GetField(nameof(SharedInt.value))!;
                // Without '=' a variable keeps the value it was created with, except that a string
                // is set to an empty text.
                if (parts.Length == 2 || value.FieldType == typeof(string))
                    value.SetValue(declaration, Parse(element, value.FieldType, parts.ElementAtOrDefault(1) ?? ""));
                set.variableItems.Add(declaration);
            }
        }
    }

    /// <summary>A text, flag, number, enumeration value, list, or record written as its fields with colons between.</summary>
    public static object Parse(TreeElement element, Type type, string text)
    {
        // Taken as it is, so spaces, commas and colons survive here; inside a list or record they
        // have already split the text.
        if (type == typeof(string))
            return text;

        if (type.IsEnum)
        {
            // Names must match exactly. Enum.Parse alone would also accept numbers and several
            // names joined by commas.
            return Enum.GetNames(type).Contains(text)
                ? Enum.Parse(type, text)
                : throw element.Error($"'{text}' is not one of {string.Join(", ", Enum.GetNames(type))}");
        }

        if (type.IsPrimitive)
            return ParsePrimitive(element, type, text);

        object value = Activator.CreateInstance(type)!;
        // Each item is parsed as the list's element type, so "1:2,3:4" can fill a list of two
        // records with two fields each. An empty text gives an empty list.
        if (value is IList list)
        {
            foreach (string item in TreeElement.Split(text))
                list.Add(Parse(element, type.GenericTypeArguments[0], item));
            return list;
        }

        // Parts are matched to fields by position, so the order from StoredFields.Of is part of
        // the file format, and no field can be left out.
        var fields = StoredFields.Of(type);
        string[] parts = text.Split(':');
        if (parts.Length != fields.Length)
            throw element.Error($"'{text}' should read {string.Join(':', fields.Select(field => field.Name))}");
        // The value is held as an object, so for a struct the fields are set in the one boxed copy
        // that is returned.
        foreach (var (field, part) in fields.Zip(parts))
            field.SetValue(value, Parse(element, field.FieldType, part));
        return value;
    }

    private static object ParsePrimitive(TreeElement element, Type type, string text)
    {
        // If a template writes "-{cost}" and cost is -5, the text is "--5" and is read as 5. A
        // number too large for its type is reported like one that cannot be read.
        try
        {
            // A template negates its argument by putting a minus before it.
            return Convert.ChangeType(text is ['-', '-', .. var positive] ? positive : text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw element.Error($"'{text}' is not a valid {type.Name}");
        }
    }
}
