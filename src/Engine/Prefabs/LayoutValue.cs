using System.Globalization;

namespace OddsAndEnds.Engine;

/// <summary>Reads the plain values of layout attributes. One that does not fit throws a <see cref="FormatException"/>.</summary>
public static class LayoutValue
{
    public static float ToFloat(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static bool ToBool(string text) => text switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        _ => throw new FormatException("Expected true or false."),
    };

    public static Vector2 ToVector(string text) => ToFloats(text) switch
    {
        [var both] => new Vector2(both),
        [var x, var y] => new Vector2(x, y),
        _ => throw new FormatException("Expected one or two numbers."),
    };

    public static Thickness ToThickness(string text) => ToFloats(text) switch
    {
        [var all] => new Thickness(all, all, all, all),
        [var horizontal, var vertical] => new Thickness(horizontal, vertical, horizontal, vertical),
        [var left, var top, var right, var bottom] => new Thickness(left, top, right, bottom),
        _ => throw new FormatException("Expected one, two or four numbers."),
    };

    public static float[] ToFloats(string text) => Array.ConvertAll(Words(text), ToFloat);

    internal static object Parse(string text, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type.IsEnum ? ToEnum(text, type) : type.Name switch
        {
            nameof(String) => text,
            nameof(Boolean) => ToBool(text),
            nameof(Int32) => int.Parse(text, CultureInfo.InvariantCulture),
            nameof(Single) => ToFloat(text),
            nameof(Vector2) => ToVector(text),
            nameof(Vector3) => ToVector3(text),
            nameof(Thickness) => ToThickness(text),
            nameof(Color) => Color.Parse(text),
            _ => throw new FormatException($"A layout cannot set a value of type {type.Name}."),
        };
    }

    internal static string[] Split(string text, Type itemType) =>
        text.Contains('|') || itemType == typeof(string) || itemType == typeof(Vector2) || itemType == typeof(Vector3)
            ? text.Split('|', StringSplitOptions.TrimEntries)
            : Words(text);

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static Vector3 ToVector3(string text) =>
        ToFloats(text) is [var x, var y, var z] ? new(x, y, z) : new(ToVector(text), 0);

    private static object ToEnum(string text, Type type) =>
        Enum.TryParse(type, string.Join(',', Words(text.Replace("-", ""))), ignoreCase: true, out var value)
            ? value
            : throw new FormatException($"Expected one of {string.Join(", ", Enum.GetNames(type))}.");
}
