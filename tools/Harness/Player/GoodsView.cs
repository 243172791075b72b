using System.Globalization;

namespace OddsAndEnds.Harness;

/// <summary>What the stock and submission screens say about the selected item.</summary>
public sealed record GoodsView(string Name, int Condition, int Paid, int Estimate, IReadOnlyList<(string Name, int Level)> Tags)
{
    internal static GoodsView Read(SceneObject card) => new(
        Label(card, "Name"),
        Figure(card, "txt_intgrity"),
        Figure(card, "txt_buyCost"),
        Figure(card, "txt_estimate"),
        [.. Rows(card.Find("root_tags")!).Select(tag => (Label(tag, "txt_name"), Figure(tag, "txt_level")))]);

    internal static List<SceneObject> Rows(SceneObject list) => [.. list.Children.Where(row => row.ActiveSelf)];

    internal static SceneObject? Showing(SceneObject root, string name) =>
        root.SelfAndDescendants(includeInactive: false).FirstOrDefault(item => item.Name == name);

    internal static string Label(SceneObject root, string name) => Showing(root, name)?.Get<Text>()?.Value ?? "";

    /// <summary>The number in a label; 0 when the label is not showing.</summary>
    internal static int Figure(SceneObject root, string name) =>
        Label(root, name) is { Length: > 0 } text ? int.Parse(text.TrimEnd('%'), CultureInfo.InvariantCulture) : 0;
}
