/*
 * Reads an item's card into a record, for both the stock list and the order candidates.
 */
using static OddsAndEnds.Harness.ScreenReading;

namespace OddsAndEnds.Harness;

/// <summary>What the stock and submission screens say about the selected item.</summary>
public sealed record GoodsView(string Name, int Condition, int Paid, int Estimate, IReadOnlyList<(string Name, int Level)> Tags)
{
    /// <summary>
    /// Hidden labels give an empty name or 0, but root_tags must exist.
    /// </summary>
    internal static GoodsView Read(SceneObject card) => new(
        Label(card, "Name"),
        Figure(card, "txt_intgrity"),
        Figure(card, "txt_buyCost"),
        Figure(card, "txt_estimate"),
        [.. Rows(card.Find("root_tags")!).Select(tag => (Label(tag, "txt_name"), Figure(tag, "txt_level")))]);
}
