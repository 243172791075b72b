/*
 * Walks through the illustrated book behind the title screen, once for actors and once for props,
 * with the same 24 made-up entries in both tables. It turns pages, picks an entry, leaves and
 * reopens the book, and at last restarts the game to see which new marks were stored.
 */
namespace OddsAndEnds.Tests.Game.Screens;

public sealed class CollectionBookTests : TitleTest
{
    [Theory]
    [InlineData("btn_actor")]
    [InlineData("btn_prop")]
    public void ABookPagesKeepsItsPlaceAndClearsNewMarksForGood(string cover)
    {
        // Id n is entry 24 - n, so id 24 is not collectable.
        var (actor, item) = (ConfigManager.Instance.actorConfig.dataLst[0], ConfigManager.Instance.propInfoConfig.dataLst[0]);
        TestTables.Fill(Enumerable.Range(1, 24).SelectMany(id => new ConfigItem[]
        {
            new ActorConfigItem { id = id, illustrationOrder = 24 - id, name = $"name {id}", model = actor.model },
            new PropInfoConfigItem { id = id, illustrationOrder = 24 - id, name = $"name {id}", icon = item.icon },
        }));
        // A function rather than a variable, so that the call after the restart goes through Saved
        // again. True means unlocked and still marked as new, false unlocked and already looked
        // at.
        IDictionary<int, bool> Unlocks() => cover == "btn_actor" ? Saved.UnlockActors : Saved.UnlockProps;
        Unlocks()[2] = Unlocks()[3] = true;

        Open(cover);
        Assert.Equal("1/3", Game.TextOf("txt_page"));
        Assert.False(Game.CanClick(Game.WaitFor("btn_last")));
        Game.Host.Click(Game.WaitFor("Entry0/trans_locked"));
        Assert.False(Shows("trans_desc") || Shows("txt_number"));

        Game.Click("btn_next");
        Game.Click("btn_next");
        // The 23 collectable entries fill two pages of ten and leave three here: numbers 21, 22
        // and 23, so Entry1 is id 2.
        Assert.True(Shows("Entry2") && Shows("Entry1/trans_new"));
        Assert.False(Shows("Entry3") || Game.CanClick(Game.WaitFor("btn_next")));
        Game.Click("Entry1");
        Assert.Equal(("NO.022", "name 2"), (Game.TextOf("Entry1/txt_number"), Game.TextOf("trans_desc/txt_name")));
        Assert.False(Shows("Entry1/trans_new"));

        Game.Click("btn_last");
        Assert.Equal(-1, Selection);
        Game.Click("btn_next");
        Game.Click("btn_back");
        Open(cover);
        // The page turn showed no selection, yet the book reopens on the last page with Entry1
        // picked.
        Assert.Equal(("3/3", 1), (Game.TextOf("txt_page"), Selection));
        Game.ExpectNoErrors();

        RestartToTitle();
        Assert.Equal((false, true), (Unlocks()[2], Unlocks()[3]));
    }

    private int Selection => Game.WaitFor("root_tab").Get<ToggleControl>()!.curIndex;

    private void Open(string cover)
    {
        Game.Click("btn_illustration");
        Game.Click(cover);
        Game.Run(0.5f);
    }
}
