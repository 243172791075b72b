namespace OddsAndEnds.Playtest;

/// <summary>A scene: both sides speaking, its choices and its history.</summary>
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
        while (game.ReadPage() is { Choices: [] })
            game.TurnPage();
        studio.Shot("choices");
        game.Click("DialogPanel/btn_log");
        studio.Shot("history");
        game.Click("DialogPanel/btn_closeLog");
        game.PlayScene();
    }
}
