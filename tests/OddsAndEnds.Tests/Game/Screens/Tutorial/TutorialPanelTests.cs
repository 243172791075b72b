/*
 * Tests the tutorial overlay on a made-up stage, apart from the shipped steps. The constructor
 * defines a read step that leads to a click step, both aimed at the button "wanted", and records
 * which stage buttons really fire. Show opens the panel at one step; the tests then click, hide or
 * move things and compare the hole, the typed text and the recorded presses. The last test takes
 * the mask alone and checks its pointer area and its pixels.
 */
using OddsAndEnds.Views;

namespace OddsAndEnds.Tests.Game.Screens;

/// <summary>The overlay over a made-up screen: a read step about one button, then a click step on it.</summary>
public sealed class TutorialPanelTests : StageTest
{
    private const int Read = 1, Click = 2;

    private readonly SceneObject _screen;
    private readonly List<string> _pressed = [];

    public TutorialPanelTests()
    {
        // Long enough that the text is still typing when Show returns; 100 visible characters
        // therefore mean that it was completed.
        string text = new('a', 100);
        TestTables.Fill(
            new TutorialConfigItem { id = Read, nextId = Click, desc = text, targetPath = "Stage/Group/wanted" },
            new TutorialConfigItem
            {
                id = Click,
                desc = text,
                targetPath = "Stage/Group/wanted",
                targetButton = "wanted",
                operateType = TutorialPanel.ClickStep,
            });
        // "wanted" has a parent of its own so that a test can scale it from outside. "Blocker" is
        // invisible but covers the whole stage and takes clicks once it is active.
        _screen = Stage("""
            <Node name="Group" size="100"><Button name="wanted" pos="-400 -200" size="200 100" /></Node>
            <Button name="other" pos="400 -200" size="200 100" />
            <Image name="Blocker" color="clear" inset="0" active="false" />
            """);
        _screen.SetParent(Ui.Owner);
        foreach (var button in _screen.GetAllInChildren<Button>())
            button.OnClick += () => _pressed.Add(button.Owner.Name);
    }

    private static TutorialPanel Panel => Ui.GetUI<TutorialPanel>()!;

    private static UI_TutorialPanel View => Panel.view;

    private SceneObject Wanted => _screen.Find("Group/wanted")!;

    [Fact]
    public void AStepWaitsUntilItsTargetShowsAndThenFollowsIt()
    {
        Wanted.SetActive(false);
        Show(Read);
        // With the target hidden there is no hole, and typing has not begun.
        Assert.Equal((false, 0), (View.trans_hole.ActiveSelf, View.txt_content.VisibleCharacters));

        Wanted.SetActive(true);
        Game.Run(0.5f);
        Assert.InRange(View.txt_content.VisibleCharacters, 1, 99);

        // Scaling the parent and resizing the screen move the target without touching it, so the
        // hole must be worked out again from its world rectangle.
        Wanted.Parent!.Scale = new Vector2(1.5f);
        Game.Host.Resize(1024, 768);
        Game.Step(2);
        Assert.True(Vector2.Distance(Wanted.WorldRect.Min, View.trans_hole.WorldRect.Min) < 0.1f);
        Assert.True(Vector2.Distance(Wanted.WorldRect.Max, View.trans_hole.WorldRect.Max) < 0.1f);
    }

    [Fact]
    public void AReadStepBlocksEverythingAndTakesTwoClicksAnywhereWhileItTypes()
    {
        Show(Read);
        // The first click completes the text and stays on the step, the second goes on to the
        // next. Neither reaches the button, although the first lands right on it.
        Game.Host.Click(Wanted);
        Assert.Equal((Read, 100), (Panel.config.id, View.txt_content.VisibleCharacters));

        Game.Click(View.btn_continue);
        Assert.Equal(Click, Panel.config.id);
        Assert.Empty(_pressed);
    }

    [Fact]
    public void AClickStepEndsWithTheFirstClickThatReallyPressesItsButtonEvenWhileItTypes()
    {
        Show(Click);
        // Three clicks that must not end the step: on another button, on the target while it is
        // covered, and on the target while it is disabled.
        Game.Host.Click(_screen.Find("other")!);

        _screen.Find("Blocker")!.SetActive(true);
        Game.Host.Click(Wanted);
        _screen.Find("Blocker")!.SetActive(false);

        Wanted.Get<Button>()!.Interactable = false;
        Game.Host.Click(Wanted);
        Wanted.Get<Button>()!.Interactable = true;
        Assert.True(Game.IsInTutorial());
        Assert.Empty(_pressed);

        Game.Host.Click(Wanted);
        // The click step has no next step, so the tutorial ends here.
        Assert.False(Game.IsInTutorial());
        Assert.Equal(["wanted"], _pressed);
    }

    [Fact]
    public void TheMaskDimsAndStopsEverythingButItsHole()
    {
        Game.Host.Resize(2560, 1440);
        var stage = Stage("""
            <Image color="#ffffff" inset="0" />
            <Node name="Hole" size="200" />
            <MaskImageWithHole color="#000000" inset="0" />
            """);
        var mask = stage.GetInChildren<MaskImageWithHole>()!;
        Game.Step();
        // Without a target the mask lets the pointer through everywhere this test looks, here at
        // the corner.
        Assert.NotEqual(mask.Owner, Pointer.Raycast(Vector2.One));

        mask.SetTarget(stage.Find("Hole"));
        // At this size the hole spans x 1180 to 1380 and y 620 to 820. The points lie exactly on
        // its edges: left and bottom belong to the hole, right and top to the mask.
        Vector2[] leftBottomRightTop = [new(1180, 720), new(1280, 820), new(1380, 720), new(1280, 620)];
        Assert.Equal([false, false, true, true], leftBottomRightTop.Select(point => Pointer.Raycast(point) == mask.Owner));
        Assert.Equal(Color.White, Game.Host.PixelAt(new Vector2(1280, 720)));
        // Twenty pixels to the right of the hole, where the black mask covers the white image.
        Assert.Equal(Color.Parse("#000000"), Game.Host.PixelAt(new Vector2(1400, 720)));
    }

    private void Show(int step)
    {
        Ui.Show<TutorialPanel>(step);
        Game.WaitFor("TutorialPanel");
        Game.Run(0.3f);
    }
}
