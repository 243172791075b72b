/*
 * Operates the gallery's toggles, slider, dropdown, list and input field as a player would, with
 * clicks, drags, the wheel and keys. The tests first subscribe to the widget's events where the
 * number of reports matters, then act through Host, and compare both the widget's state and the
 * collected events. Some also change a widget or hide an object directly, to check that an open
 * list, a scroll position or the keyboard focus does not outlive its cause. Steps within a test
 * depend on the ones before them, because focus, pointer position and scroll position carry over.
 */
namespace OddsAndEnds.Tests.Engine;

public sealed class WidgetTests : GalleryTest
{
    [Fact]
    public void AGroupKeepsOneToggleOn()
    {
        Host.Click(this["choice0"]);
        Host.Click(this["choice2"]);
        // A second click on the chosen toggle must not turn it off, or the group would have none
        // on.
        Host.Click(this["choice2"]);
        Assert.Equal([false, false, true], Get<ToggleGroup>("choices").Toggles.Select(toggle => toggle.IsOn));
        Assert.Equal([false, false, true], Get<ToggleGroup>("choices").Toggles.Select(toggle => toggle.Check!.ActiveSelf));
    }

    [Fact]
    public void ASliderFollowsThePointerButNotFromAButtonBelowIt()
    {
        var values = new List<float>();
        Get<Slider>("slider").OnValueChanged += values.Add;
        Assert.Equal(240, this["fill"].Size.X, 0.01f);

        // The press starts on another button, so the slider must ignore the drag although it ends
        // on it. A reaction would show up as an extra entry in values.
        Host.Drag(PointOf("less", 0.5f), PointOf("slider", 0.9f));
        Host.Click(PointOf("slider", 0.752f));
        // The click at 0.752 snaps to the whole value 75, and the handle moves to the snapped
        // place and not to the pointer.
        Assert.Equal(PointOf("slider", 0.75f), Get<Slider>("slider").Handle!.WorldPosition);
        // Two frames take the pointer past the end in its first move, so the value is clamped to
        // 100 at once and no value in between is reported.
        Host.Drag(PointOf("slider", 0.75f), PointOf("slider", 1.75f), frames: 2);
        Assert.Equal([75, 100], values);
    }

    [Fact]
    public void ADropdownOpensInsideTheWindowAndClosesOnAChoiceOrAClickBeside()
    {
        var dropdown = Get<Dropdown>("dropdown");
        var chosen = new List<int>();
        dropdown.Options = [.. Enumerable.Range(0, 12).Select(number => $"No. {number}")];
        dropdown.OnValueChanged += chosen.Add;

        Host.Click(dropdown.Owner);
        // The last of twelve options can only be clicked if the opened list lies inside the
        // window.
        Host.Click(Scenes.Find("option11")!);
        Assert.Equal(("No. 11", false), (dropdown.Label!.Value, dropdown.IsOpen));

        Host.Click(dropdown.Owner);
        Host.Click(this["choice0"].WorldRect.Min + Vector2.One);
        // The click that closes the list is used up by that, so the toggle under the pointer stays
        // off.
        Assert.False(dropdown.IsOpen || Get<Toggle>("choice0").IsOn);

        Host.Click(dropdown.Owner);
        // Hiding the gallery must take the open list away too, without reporting a choice.
        Root.SetActive(false);
        Assert.Null(Scenes.Find("option0"));
        Assert.Equal([11], chosen);
    }

    [Fact]
    public void AListScrollsByWheelDragAndBarAndADragIsNoClick()
    {
        var list = Get<ScrollView>("list");
        var clicks = 0;
        foreach (var row in list.Content!.Children)
            row.Get<Button>()!.OnClick += () => clicks++;

        Host.MoveTo(list.Owner);
        Host.Scroll(-2);
        Host.Run(1);
        // Two notches of the wheel make 360, so one notch is 180; the second of running time lets
        // the scrolling come to rest.
        Assert.Equal(360, list.ScrollPosition);
        // The row still has its rectangle above the list's edge, but what is scrolled out of view
        // must not be hit.
        Assert.DoesNotContain(this["row2"], Pointer.RaycastAll(PointOf("row2", 0.5f)));

        // The content follows the pointer, so press and release both fall on row6, and only the
        // drag keeps this from being a click. The position goes from 360 to at least 560 and may
        // run on a little after the release.
        Host.Drag(PointOf("row6", 0.5f), PointOf("row6", 0.5f) - new Vector2(0, 200));
        Assert.InRange(list.ScrollPosition, 560, 660);
        Assert.Equal(0, clicks);

        // Pulls past the end of the bar, so the list must stop where its last row meets its bottom
        // edge.
        Host.Drag(PointOf("scrollbar", 0.5f), PointOf("scrollbar", 0.5f, 1.2f));
        Assert.Equal(list.Owner.WorldRect.Bottom, this["row19"].WorldRect.Bottom);
        Host.Click(this["row19"]);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AListThatBecomesShortScrollsBackAndHidesItsBar()
    {
        var list = Get<ScrollView>("list");
        list.NormalizedPosition = 1;
        foreach (var row in list.Content!.Children.Skip(3))
            row.SetActive(false);
        Host.Step();
        Assert.Equal((0, false), (list.ScrollPosition, list.Bar!.Owner.ActiveSelf));
    }

    [Fact]
    public void AFieldEditsAtTheCaretAndOverTheSelection()
    {
        var field = Get<InputField>("field");
        // The field has no focus yet, so this text must be lost.
        Host.Type("unheard");
        Host.Click(field.Owner);
        Host.Type("old lamp");
        Assert.False(field.Placeholder!.ActiveSelf);

        Host.PressKeys(Key.Left);
        Host.PressKeys(Key.Backspace);
        Host.PressKeys(Key.Shift, Key.Home);
        Host.PressKeys(Key.Control, Key.X);
        Host.PressKeys(Key.End);
        Host.PressKeys(Key.Control, Key.V);
        // Left and Backspace turn "old lamp" into "old lap" with the caret before the p.
        // Shift+Home and the cut take "old la" and leave "p", and the paste at the end gives "pold
        // la".
        Assert.Equal("pold la", field.Value);

        Host.Run(0.5f);
        Host.Drag(PointOf("field", 0.01f), PointOf("field", 0.9f));
        Host.Type("<b>");
        // The drag selected the whole text, so the typing replaced it. What a player types is
        // shown as it stands and not read as a tag.
        Assert.Equal(["<b>"], field.Label!.Lines);
    }

    [Fact]
    public void AFieldRefusesWhatItsLimitsForbid()
    {
        var field = Get<InputField>("field");
        (field.DigitsOnly, field.MaxLength, field.Value) = (true, 4, "77");
        // Returning '\0' refuses a character; this one refuses a zero in first place.
        field.Validator = (_, position, typed) => position == 0 && typed == '0' ? '\0' : typed;
        Host.Click(field.Owner);
        Host.Type("x");
        // The click selected the whole text, and a refused character must leave the selection as
        // it was.
        Assert.Equal("77", field.Selection);
        Host.Type("0-1０ 2345");
        // The first 0 is refused by the validator and "-" is no digit; 1 replaces the selection,
        // the full-width zero becomes a plain 0, the space is dropped, 2 and 3 fill the four
        // places, and 4 and 5 are too many.
        Assert.Equal("1023", field.Value);
    }

    [Fact]
    public void AScreenOpenedOverAFieldTakesTheKeyboardFromIt()
    {
        var field = Get<InputField>("field");
        var endedByEnter = new List<bool>();
        // Tells an end by Enter from an end by losing the focus, since OnEndEdit is raised for
        // both.
        field.OnEndEdit += _ => endedByEnter.Add(Input.WasPressed(Key.Enter));
        Host.Click(field.Owner);
        Host.Type("ab");

        // A screen put on top by a shortcut key, with no click that would take the focus away.
        var cover = Add(new Canvas { SortingOrder = 5 }, 2560, 1440).Owner;
        cover.Add<Image>();
        Host.Type("cd");
        Host.PressKeys(Key.Enter);
        Assert.Equal(("ab", false, false), (field.Value, field.IsFocused, Host.Platform.IsTextInputOn));
        // The edit ended once, when the cover took the focus; the later Enter must not end it
        // again.
        Assert.Equal([false], endedByEnter);

        cover.SetActive(false);
        Host.Click(field.Owner);
        // The click selected "ab", so this replaces it.
        Host.Type("ef");
        Host.PressKeys(Key.Enter);
        Assert.Equal(("ef", false), (field.Value, field.IsFocused));
        Assert.Equal([false, true], endedByEnter);
    }

    [Fact]
    public void AnInputMethodIsOnOnlyWhileAFieldHasTheFocus()
    {
        var field = Get<InputField>("field");
        Host.Click(field.Owner);
        Host.Type("a");
        InputFeed.Compose("xiao");
        Host.PressKeys(Key.Backspace);
        // Unfinished input appears in the label but not in the value. Backspace belongs to the
        // input method meanwhile, so the "a" before it stays.
        Assert.Equal(("a", "axiao", true), (field.Value, field.Label!.Value, Host.Platform.IsTextInputOn));

        Host.Type("小");
        Host.Click(this["ground"].WorldRect.Min);
        Assert.Equal(("a小", false), (field.Label.Value, Host.Platform.IsTextInputOn));

        Host.Click(field.Owner);
        // Disabling the field must end the text input at once, without waiting for a frame.
        field.Interactable = false;
        Assert.False(Host.Platform.IsTextInputOn);
    }
}
