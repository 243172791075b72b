/*
 * Starts one scene in a fresh run, photographs its first two pages, turns on to its choices and
 * opens its history. ShowLongestTexts comes last because it needs the panel that the scene has
 * opened, and because it replaces the scene's own dialogue.
 */
namespace OddsAndEnds.Playtest;

/// <summary>A scene: both sides speaking, its choices, its history and the longest texts.</summary>
internal sealed class DialogueShots : IShotGroup
{
    public string Name => "dialogue";

    public void Take(Studio studio)
    {
        var game = studio.Game;
        game.StartRun();
        game.Run(2);
        GameData.Instance.aiEntity.DoAIOnce("event_lease", null);
        game.ReadPage();
        studio.Shot("visitor", settleSeconds: 5);
        game.TurnPage();
        studio.Shot("owner", settleSeconds: 5);
        // Turns only pages whose list of choices is empty; the loop ends at the first page that
        // offers some, or when there is no page to read.
        while (game.ReadPage() is { Choices: [] })
            game.TurnPage();
        studio.Shot("choices");
        game.Click("DialogPanel/btn_log");
        studio.Shot("history");
        game.Click("DialogPanel/btn_closeLog");

        ShowLongestTexts();
        studio.Shot("longest");
    }

    /// <summary>Puts the language's longest page, name and choices on screen together.</summary>
    private static void ShowLongestTexts()
    {
        var scene = DialogData.Instance;
        // Keeps the current speaker and swaps in one page with four choices; the panel takes them
        // up on Next below.
        scene.SetDialogData(scene.curShowActorId, Longest(TextBoxes.Pages, 1).Single(), Longest(TextBoxes.Choices, 4), null);

        var panel = UIManager.Instance.GetUI<DialogPanel>()!;
        panel.Next();
        panel.view.txt_name.Value = Longest(ConfigManager.Instance.actorConfig.dataLst.Select(row => row.name), 1).Single();
    }

    /// <summary>
    /// Distinct comes first, so that the four choices differ from each other. Fewer texts than
    /// asked for give a shorter result, and none at all makes Single throw in the caller.
    /// </summary>
    private static IEnumerable<string> Longest(IEnumerable<string> texts, int count) =>
        texts.Distinct().OrderByDescending(text => text.Length).Take(count);
}
