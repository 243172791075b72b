/*
 * Shows the title before each test body, since xUnit builds a new instance per case and the
 * constructor calls ShowTitle. RestartToTitle goes through a full restart, so what it finds
 * afterwards comes from storage.
 */
namespace OddsAndEnds.Tests.Game.Screens;

/// <summary>The base of tests that begin on the title screen of a new player.</summary>
public abstract class TitleTest : StageTest
{
    protected TitleTest() => ShowTitle();

    protected static StorageGameData Saved => GameData.Instance.gameData;

    protected void ShowTitle()
    {
        GameManager.Instance.ReturnToMainPanel();
        Game.WaitFor("LoginPanel");
    }

    protected void RestartToTitle()
    {
        Game.Restart();
        Game.BootToEmptyStage();
        ShowTitle();
    }

    protected void Answer(bool yes) => Game.Click(yes ? "SampleTipsPanel/btn_sure" : "SampleTipsPanel/btn_cancel");

    protected T PanelOf<T>() where T : BasePanel
    {
        // Waits first, because GetUI is read without a null check.
        Game.WaitFor(typeof(T).Name);
        return Ui.GetUI<T>()!;
    }
}
