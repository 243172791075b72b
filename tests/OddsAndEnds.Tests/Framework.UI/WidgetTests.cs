/*
 * Checks the interactive and animated widgets on a stage built from short markup. Each test stages
 * one widget, drives it through the host with pointer moves, clicks, a resize or elapsed time, and
 * compares what it shows or reports. Events are mostly gathered in a string or list, so that their
 * order and number are checked together. Pointer position, selected page and elapsed time carry
 * over from step to step within a test, so the order of the steps matters.
 */
namespace OddsAndEnds.Tests.Framework;

public sealed class WidgetTests : StageTest
{
    [Fact]
    public void APageSetsEveryAspectAndOneBeyondTheListsGetsTheDefaults()
    {
        // Each Gear attribute lists one value per page of the controller: on page 0 the label is
        // hidden, red and reads "off"; on page 1 it is visible, green and reads "on". The second
        // Gear drives the inner controller to page 0 or 3.
        var controller = Stage<Controller>("""
            <Controller>
              <Gear target="Label" visible="0 1" color="red green" text="off | on"
                    position="1 2 | 3 4" scale="1 | 2" rotation="0 45" />
              <Gear target="Inner" page="0 3" />
            </Controller>
            <Text name="Label" />
            <Controller name="Inner" />
            """);
        var (label, inner) = (controller.Owner.Find("../Label")!, controller.Owner.Find("../Inner")!.Get<Controller>()!);
        var text = label.Get<Text>()!;
        var changes = 0;
        controller.onPageChange = () => changes++;
        Assert.Equal((false, Color.Red, "off", new Vector2(1, 2), Vector2.One, 0f, 0), Look());

        controller.SetSelectedPage(1);
        // Selecting the current page again is not a change, so the count stays at 1.
        controller.SetSelectedPage(1);
        Assert.Equal((true, Color.Green, "on", new Vector2(3, 4), new Vector2(2), 45f, 3), Look());
        Assert.Equal(1, changes);

        // Page 4 lies beyond the lists. Its defaults are visible, white, empty text and zero for
        // the rest, and that includes the scale.
        controller.SetSelectedPage(4);
        Assert.Equal((true, Color.White, "", Vector2.Zero, Vector2.Zero, 0f, 0), Look());

        text.Value = "recorded";
        // Records the label's present look for page 4, so that leaving the page and returning
        // brings the text back.
        controller.items[0].SaveData();
        controller.SetSelectedPage(0);
        controller.SetSelectedPage(4);
        Assert.Equal("recorded", text.Value);

        (bool, Color, string, Vector2, Vector2, float, int) Look() =>
            (label.ActiveSelf, text.Color, text.Value, label.LocalPosition, label.Scale, label.Rotation, inner.selectedPage);
    }

    [Fact]
    public void AHeldButtonRepeatsAndTwoQuickClicksAreADoubleClick()
    {
        var button = Stage<ButtonEx>("<ButtonEx size='300' btnController='.'><With.Controller /></ButtonEx>");
        var events = "";
        button.onPress += () => events += "p";
        button.onLongPress += () => events += "L";

        // The controller's page follows the button's state: 1 under the pointer, 2 while pressed
        // and 3 when not interactable.
        Game.Host.MoveTo(button.Owner);
        Assert.Equal(1, button.btnController!.selectedPage);
        Game.Host.Press();
        Game.Run(0.5f);
        Assert.Equal(("", 2), (events, button.btnController.selectedPage));
        // Half a second of holding has raised nothing; at 1.1 seconds the button is released. The
        // check comes a second later, so a repeat that outlived the release would show up in the
        // string.
        Game.Run(0.6f);
        Game.Host.Release();
        Game.Run(1);
        Assert.Equal("pLpp", events);

        events = "";
        button.OnClick += () => events += "c";
        button.onDoubleClick += () => events += "D";
        // The second click completes a pair and adds D after its own c. The third starts a new
        // pair, so it adds only c, and the disabled button adds nothing.
        for (var i = 0; i < 3; i++)
            Game.Host.Click(button.Owner);
        button.interactable = false;
        Game.Host.Click(button.Owner);
        Assert.Equal(("ccDc", 3), (events, button.btnController.selectedPage));
    }

    [Fact]
    public void AToggleGroupFollowsClicksOnUnlockedMembers()
    {
        var group = Stage<ToggleControl>("""
            <ToggleControl>
              <Repeat count="3"><ToggleMember x="{i * 200}" size="100"><With.Controller pageCount="3" /></ToggleMember></Repeat>
            </ToggleControl>
            """);
        var reported = new List<int>();
        group.onChanged = reported.Add;
        group.members[2].interactable = false;

        // Only the first click on member 1 is reported: member 0 is already selected, the second
        // click on 1 changes nothing, and member 2 is locked.
        foreach (var index in new[] { 0, 1, 1, 2 })
            Game.Host.Click(group.members[index].Owner);
        Game.Host.MoveTo(group.members[0].Owner);
        Assert.Equal([2, 1, 0], group.members.Select(member => member.Owner.Get<Controller>()!.selectedPage));

        // An index of -1 is ignored, but 3, one past the last member, is accepted and reported and
        // leaves every member off.
        group.ChangeIndex(-1);
        group.ChangeIndex(3);
        Assert.Equal([1, 3], reported);
        Assert.DoesNotContain(group.members, member => member.isOn);
    }

    [Fact]
    public void AHoverTriggerShowsItsMarkerOnlyUnderThePointer()
    {
        var trigger = Stage<UIHoverTrigger>("<UIHoverTrigger size='100' hoverTag='Mark'><Node name='Mark' /></UIHoverTrigger>");
        var seen = new List<bool> { trigger.hoverTag!.ActiveSelf };
        // The callbacks read the marker as they run, so it must be switched before they are
        // called.
        trigger.Regist(() => seen.Add(trigger.hoverTag.ActiveSelf), () => seen.Add(trigger.hoverTag.ActiveSelf));

        Game.Host.MoveTo(trigger.Owner);
        MoveAway();

        Assert.Equal([false, true, false], seen);
    }

    [Fact]
    public void ATweenWaitsMovesAndGlidesBack()
    {
        var tween = Stage<TweenLocalPosition>("<TweenLocalPosition x='7' delay='0.5' duration='1' curve='linear' />");
        var ends = 0;
        tween.StartTween(Vector2.Zero, new Vector2(100, 0), () => ends++);

        // The waits add up. At 0.4 s the delay still holds x at its own 7; at 1.0 s the linear
        // second is half over, so x is 50; at 2.9 s it is at the far end, at 3.25 s about half way
        // back and at 3.75 s home. The callback counts the whole trip once.
        foreach (var (wait, x) in new[] { (0.4f, 7), (0.6f, 50), (1.9f, 100), (0.35f, 50), (0.5f, 0) })
        {
            Game.Run(wait);
            Assert.Equal(x, tween.Owner.LocalPosition.X, tolerance: 8f);
        }
        Assert.Equal(1, ends);
    }

    [Fact]
    public void TheTypewriterCountsCharactersAndNotMarkup()
    {
        var writer = Stage<TextTypeWriterEffect>("<Text><With.TextTypeWriterEffect /></Text>");
        var label = writer.Owner.Get<Text>()!;
        writer.SetText("<color=red>abcd</color>");
        Game.Run(0.5f);
        // SetText alone does not start typing: no character is visible, yet the text counts as
        // over.
        Assert.Equal((0, true), (label.VisibleCharacters, writer.IsTextOver));

        writer.StartEffect();
        Game.Run(0.12f);
        Assert.InRange(label.VisibleCharacters, 1, 2);
        Game.Run(0.25f);
        // All four letters are out after 0.37 s. Counting the color tags as characters would give
        // a larger number.
        Assert.Equal((4, false), (label.VisibleCharacters, writer.isTyping()));
    }

    [Fact]
    public void AnAutoScalerFitsItsOwnReferenceSize()
    {
        var stage = Stage("<With.CanvasAutoScaler />");
        Game.Host.Resize(3840, 1080);
        Game.Step();

        Assert.Equal(Vector2.One, stage.Scale);
    }
}
