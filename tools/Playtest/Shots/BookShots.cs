/*
 * Opens the collection from the login panel, photographs the shelf and the characters' book, then
 * has TakeBook go through the characters and the items entry by entry. TakeBook writes straight
 * into the saved unlock tables, so the picture named "empty" has to be taken before its first
 * call.
 */
namespace OddsAndEnds.Playtest;

/// <summary>The collection books, before anything is unlocked and nearly complete.</summary>
internal sealed class BookShots : IShotGroup
{
    public string Name => "book";

    public void Take(Studio studio)
    {
        var (game, tables, saved) = (studio.Game, ConfigManager.Instance, GameData.Instance.gameData);
        studio.Show<LoginPanel>();
        game.Click("btn_illustration");
        studio.Shot("shelf");
        game.Click("btn_actor");
        studio.Shot("empty");
        game.Click("IllustrationPanel/btn_back");

        TakeBook(studio, "btn_actor", "people", tables.actorConfig.dataLst, saved.UnlockActors);
        TakeBook(studio, "btn_prop", "goods", tables.propInfoConfig.dataLst, saved.UnlockProps);
    }

    // The picture is of the page with the longest description; the texts of every other entry are checked on the way.
    private static void TakeBook<TRow>(
        Studio studio, string cover, string name, IEnumerable<TRow> table, IDictionary<int, bool> unlocks)
        where TRow : ConfigItem, ICollectable
    {
        var game = studio.Game;
        // Entries are clicked by position below, so the rows must be in the book's order. Rows
        // with an order of 0 are left out, as Trophies does.
        var rows = table.Where(row => row.illustrationOrder >= 1).OrderBy(row => row.illustrationOrder).ToList();
        var longest = rows.MaxBy(row => row.desc.Length);
        // Each row gets a key, and the key alone is what Trophies counts as unlocked. The value is
        // true only for every third row: orders 3, 6, 9.
        rows.ForEach(row => unlocks[row.id] = row.illustrationOrder % 3 == 0);

        game.Click("btn_illustration");
        game.Click(cover);
        foreach (var (index, row) in rows.Index())
        {
            // A page holds ten entries: index 10 first turns the page and then clicks Entry0, and
            // index 23 is Entry3 on the third page.
            if (index > 0 && index % 10 == 0)
                game.Click("btn_next");
            game.Click($"Entry{index % 10}");
            if (row == longest)
                studio.Shot(name);
            else
                studio.Check(name);
        }
        game.Click("btn_back");
    }
}
