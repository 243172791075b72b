/*
 * Drives the dialogue panel from its data to its buttons. Open adds the cast, shows the panel and
 * waits for the loaded event. Say then puts a page into DialogData, tells the panel to take it and
 * returns what can be read on the screen. Answers gather in _answers and finished loads are
 * counted in _stagesLoaded, and both start empty because xUnit creates a new instance for each
 * test. The owner is set as main actor in the constructor and is not part of the cast given to
 * Open.
 */
using OddsAndEnds.Views;

namespace OddsAndEnds.Tests.Game.Screens;

/// <summary>The dialogue screen, fed with pages as the scene nodes feed it.</summary>
public sealed class DialogPanelTests : StageTest
{
    private const int Owner = 1, Guest = 2, Other = 3, Faceless = 4;

    private readonly List<int> _answers = [];
    private int _stagesLoaded;

    public DialogPanelTests()
    {
        // Read before Fill puts in the test's rows. Three different models are needed, since
        // ModelsInTheLight tells the actors apart by model name.
        var models = ConfigManager.Instance.actorConfig.dataLst.Select(row => row.model).Distinct().ToList();
        TestTables.Fill(
            new ActorConfigItem { id = Owner, name = "Ada", model = models[0] },
            new ActorConfigItem { id = Guest, name = "Bo", model = models[1] },
            new ActorConfigItem { id = Other, name = "Cy", model = models[2] },
            new ActorConfigItem { id = Faceless, name = "Di", model = "nobody" });
        Scene.mainActor = new DialogActor(Owner, DialogActor.PlayerPos);
        EventCenter.Instance.AddListener(EventKey.OnDialogPanelLoaded, () => _stagesLoaded++);
    }

    private static DialogData Scene => DialogData.Instance;

    private static DialogPanel Panel => Ui.GetUI<DialogPanel>()!;

    private static UI_DialogPanel View => Panel.view;

    [Fact]
    public void OnlyTheSpeakerStandsInFrontOfTheMaskAndTheBookLearnsWhoWasSeen()
    {
        Open(Guest, Other);
        Assert.Empty(ModelsInTheLight());
        // Opening the stage unlocks only the first of the cast. The second enters the book after
        // speaking, and the owner does not enter it at all.
        Assert.Equal([Guest], StorageData.Instance.gameData.UnlockActors.Keys);

        // Speakers 0 and -1 both mean the main actor, so both must show Ada's name and model.
        foreach (var (speaker, name) in new[] { (Other, "Cy"), (0, "Ada"), (Guest, "Bo"), (Other, "Cy"), (-1, "Ada") })
        {
            Assert.Equal(name, Say(speaker, "Hello").Speaker);
            Assert.Equal([Scene.GetActorData(speaker)!.model!], ModelsInTheLight());
        }
        Assert.Equal([Guest, Other], StorageData.Instance.gameData.UnlockActors.Keys);
    }

    [Fact]
    public void AClickFinishesTheTypingBeforeItTurnsThePageAndSkipDoesNotWait()
    {
        Open(Guest);
        // The text is long enough to be still typing when the click comes. That click reveals all
        // 150 letters, and the next one answers with 0.
        Say(Guest, new string('a', 150));
        Game.Click(View.btn_continue);
        Assert.Equal((150, 0), (View.txt_content.VisibleCharacters, _answers.Count));
        Game.Click(View.btn_continue);
        Assert.Equal([0], _answers);

        Say(Guest, new string('b', 150));
        Game.Click(View.btn_skip);
        // Skip answers at once, although the new page is still typing, and leaves autoRun on for
        // the pages that follow.
        Assert.Equal((2, true), (_answers.Count, Scene.autoRun));
    }

    [Fact]
    public void ChoicesCannotBeSkippedOrHitByAClickMeantForThePageBefore()
    {
        Open(Guest);
        // Five choices are given but the page shows four, so the last is dropped.
        var page = Say(Guest, "Which?", "a", "b", "c", "d", "e");
        Assert.Equal(["a", "b", "c", "d"], page.Choices);
        Assert.Null(Game.Find("btn_skip") ?? Game.Find("btn_continue"));
        // This click goes straight to the host as soon as the button appears, and such an early
        // click must not count as an answer.
        Game.Host.Click(Game.WaitFor("option1"));
        Assert.Empty(_answers);

        Game.Choose(2);
        Assert.Equal([2], _answers);
        Assert.Empty(Say(Guest, "Good").Choices);
    }

    [Fact]
    public void TheHistoryHoldsOneSceneWithItsChoicesAndOpensAtTheEnd()
    {
        Open(Guest);
        for (int i = 0; i < 20; i++)
            Say(Guest, "Well?", "Yes");
        // Only the last of the twenty pages is answered, so the log ends with that choice under
        // the owner's name.
        Game.Choose(0);
        Game.Click(View.btn_log);
        Game.Run(0.5f);

        Assert.EndsWith(
            "<color=#FFD565><size=52>Bo:</size></color> Well?\n\n<color=#56E3CD><size=52>Ada:</size></color> Yes\n\n",
            View.txt_log.Value);
        // The end of the long text must lie within the display, which shows that the log opened
        // scrolled down.
        Assert.InRange(View.txt_log.Owner.WorldRect.Bottom, 0, Display.Height);
        Assert.False(Game.CanClick(Game.WaitFor("option1")));

        Panel.Hide();
        Open(Other);
        Assert.Equal(("", false), (View.txt_log.Value, View.trans_log.ActiveSelf));
    }

    [Fact]
    public void ASceneGoesOnWithoutAModelThatCannotBeLoadedButNotWithAStranger()
    {
        Open(Faceless);
        Assert.Contains(Game.Log.Errors, error => error.Contains($"Load DialogModel Fail:{Faceless}"));
        Assert.Equal("Hello", Say(Faceless, "Hello").Text);

        // The guest was not added to the cast, so the page is refused and the one before it stays
        // readable.
        Assert.Equal("Hello", Say(Guest, "I was not invited").Text);
        Assert.Contains(Game.Log.Errors, error => error.Contains($"没有预加载角色{Guest}"));
    }

    [Fact]
    public void AnActorWhoseLoaderWasGivenBackIsLoadedAgainForTheNextScene()
    {
        Open(Guest);
        Panel.Hide();
        // Clearing drops the main actor's model but keeps the actor, so the next Open has to load
        // it anew.
        Scene.ClearData();
        Assert.Null(Scene.mainActor!.model);

        Open(Other);

        Assert.True(Scene.mainActor.model?.ActiveInHierarchy);
    }

    [Fact]
    public void TheShopCannotBeClickedWhileTheStageLoadsAndAnAbandonedStageIsNeverAnnounced()
    {
        var below = Stage<Button>("<Button inset='0' />");
        Open(Guest);
        Panel.Hide();

        Scene.AddActors([Other]);
        // Open would wait for the stage to load, so the panel is shown directly and hidden again
        // before a frame passes. The count must then stay at 1.
        Ui.Show<DialogPanel>(null, forceShow: true);
        Assert.False(Game.CanClick(below.Owner));
        Panel.Hide();
        Game.Run(1);
        Assert.Equal(1, _stagesLoaded);

        Open(Guest);
        Assert.Equal(2, _stagesLoaded);
        Game.ExpectNoErrors();
    }

    /// <summary>
    /// Siblings after the mask are in front of it. Each is a side that holds models, and hidden
    /// ones are left out.
    /// </summary>
    private static IEnumerable<SceneObject> ModelsInTheLight() => View.trans_character.Children
        .Skip(View.trans_darkMask.SiblingIndex + 1)
        .SelectMany(side => side.Children)
        .Where(model => model.ActiveSelf);

    private void Open(params int[] cast)
    {
        // The count is taken before the panel is shown, so a load that finishes at once is noticed
        // too.
        int before = _stagesLoaded;
        Scene.AddActors(cast);
        Ui.Show<DialogPanel>(null, forceShow: true);
        Game.WaitUntil(() => _stagesLoaded > before);
        Game.Run(0.5f);
    }

    private ScenePage Say(int speaker, string text, params string[] choices)
    {
        Scene.SetDialogData(speaker, text, choices, _answers.Add);
        // SetDialogData only supplies the page, and the panel shows it on Next.
        Panel.Next();
        return Game.ReadPage()!;
    }
}
