using System.Globalization;

namespace OddsAndEnds.Harness;

/// <summary>Reads rows, labels and figures off a screen, as far as they are showing.</summary>
internal static class ScreenReading
{
    public static List<SceneObject> Rows(SceneObject list) => [.. list.Children.Where(row => row.ActiveSelf)];

    public static SceneObject? Showing(SceneObject root, string name) =>
        root.SelfAndDescendants(includeInactive: false).FirstOrDefault(item => item.Name == name);

    public static string Label(SceneObject root, string name) => Showing(root, name)?.Get<Text>()?.Value ?? "";

    /// <summary>The number in a label; 0 when the label is not showing.</summary>
    public static int Figure(SceneObject root, string name) =>
        Label(root, name) is { Length: > 0 } text ? int.Parse(text.TrimEnd('%'), CultureInfo.InvariantCulture) : 0;
}
