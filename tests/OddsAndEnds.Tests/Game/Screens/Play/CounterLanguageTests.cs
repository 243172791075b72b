/*
 * Changes the language in the middle of a visit and checks that the counter's words go from
 * Chinese characters to Latin letters while the next option still leads to haggling.
 */
namespace OddsAndEnds.Tests.Game.Screens;

public sealed class CounterLanguageTests : StageTest
{
    [Fact]
    public void AChangeOfLanguageRewordsTheVisitAndKeepsItsOptionsWorking()
    {
        Game.StartRun();
        PassScenes();
        Game.OpenShop();
        PassScenes();
        Game.Answer(0);
        Assert.Equal(CounterStep.Inspecting, Game.WaitForCounter());
        Assert.All(Words(), text => Assert.Matches(@"\p{IsCJKUnifiedIdeographs}", text));

        LocalizationMgr.Instance.ChangeLanguage("en", ConfigManager.Instance.RefreshLocalization);
        Game.Run(1);
        Assert.All(Words(), text => Assert.Matches("[a-z]{2}", text));
        Game.Answer(0);
        Assert.Equal(CounterStep.Haggling, Game.WaitForCounter());

        // Needs a customer whose item is on show, since Item is null during the greeting.
        List<string> Words()
        {
            var counter = Game.ReadCounter();
            return [counter.Line, counter.Item!.Name, .. counter.Options, Game.TextOf("txt_customerType")];
        }

        void PassScenes()
        {
            // Busy alone does not prove a scene is playing, hence the second test.
            while (Game.WaitForCounter() == CounterStep.Busy && Game.IsInScene())
                Game.PlayScene(skip: true);
        }
    }
}
