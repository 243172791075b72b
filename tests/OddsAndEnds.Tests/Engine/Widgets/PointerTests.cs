/*
 * Checks how pointer, wheel and key input reaches objects: what counts as a click, how a button
 * shows its state, what blocks a raycast and how long a key press lasts. Input goes in through
 * Host or InputFeed, and the tests read it back from Input, Pointer, the button or a pixel. The
 * constructor hooks a counter to the button, and since each test gets its own instance, the count
 * starts at zero.
 */
namespace OddsAndEnds.Tests.Engine;

public sealed class PointerTests : GalleryTest
{
    private int _clicks;

    public PointerTests() => Get<Button>("button").OnClick += () => _clicks++;

    [Fact]
    public void AClickNeedsThePressAndTheReleaseOnAnInteractableButton()
    {
        Host.Click(this["button"]);
        Assert.Equal(1, _clicks);

        Host.Drag(PointOf("button", 0.5f), PointOf("locked", 0.5f));
        Host.Drag(PointOf("locked", 0.5f), PointOf("button", 0.5f));
        // The last drag left the pointer on the button, so this press lands there; losing the
        // focus before the release is what must cancel the click.
        Host.Press();
        InputFeed.LoseFocus();
        Host.Release();
        Get<Button>("button").Interactable = false;
        Host.Click(this["button"]);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void EachStateOfAButtonLooksDifferent()
    {
        var looks = new HashSet<Color>();
        // The steps build on each other: the pointer is still over the button when it is pressed,
        // and still held down when the button is disabled.
        Action[] steps =
            [() => { }, () => Host.MoveTo(this["button"]), Host.Press, () => Get<Button>("button").Interactable = false];
        foreach (var step in steps)
        {
            step();
            Host.Run(0.2f);
            // HashSet.Add returns false for a colour seen before, so each look must differ from
            // all the earlier ones and not just from the last.
            Assert.True(looks.Add(Host.PixelAt(PointOf("button", 0.1f))));
        }
    }

    [Fact]
    public void HoverFollowsWhatAppearsUnderARestingPointer()
    {
        var button = Get<Button>("button");
        Host.MoveTo(button.Owner);
        button.Owner.SetActive(false);
        // The pointer does not move after this, so the hover has to be found again by the frames
        // that follow.
        button.Owner.SetActive(true);
        Host.Run(0.1f);
        Assert.Equal((ControlState.Hovered, CursorShape.Hand), (button.State, Host.Platform.Cursor));

        // A fully transparent image still takes the raycast, so the button beneath loses its
        // hover.
        Add(new Image { Color = Color.Clear }, 2560, 1440);
        Host.Run(0.1f);
        Assert.Equal((ControlState.Normal, CursorShape.Arrow), (button.State, Host.Platform.Cursor));
    }

    [Fact]
    public void AHigherCanvasBlocksExceptWhereItsFilterLetsThePointerThrough()
    {
        var cover = Add(new Canvas { SortingOrder = 5 }, 2560, 1440).Owner;
        // Puts the cover first among its siblings, so that only its sorting order can bring it to
        // the front.
        cover.SiblingIndex = 0;
        cover.Add<Image>();
        Host.Click(this["button"]);
        Assert.Equal(0, _clicks);
        Assert.Equal([cover, this["button"], this["ground"]], Pointer.RaycastAll(Pointer.Position));

        // Goes straight to the button's child without a raycast, so the cover cannot block it and
        // the click reaches the button above. This is the first of the two clicks counted below.
        Assert.True(Pointer.Click(this["button"].Children[0]));
        cover.Add(new Hole(this["button"].WorldRect));
        Host.Click(this["button"]);
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void AFailingListenerIsLoggedAndInputGoesOn()
    {
        Get<Button>("button").OnClick += () => throw new InvalidOperationException("broken");
        Host.Click(this["button"]);
        Host.Click(this["button"]);
        Assert.Equal((2, 2), (_clicks, Log.Errors.Count));
        // Dispose asserts that the log is empty, so the two expected errors must go.
        Log.Clear();
    }

    [Fact]
    public void KeysAndTheWheelCountForOneFrame()
    {
        InputFeed.PressKey(Key.X);
        Host.Scroll(2);
        Assert.Equal((true, 2f), (Input.WasPressed(Key.X), Input.Wheel));

        // Pressing a key that is already held is no new press, so WasPressed stays false.
        InputFeed.PressKey(Key.X);
        Host.Step();
        Assert.Equal((false, true, 0f), (Input.WasPressed(Key.X), Input.IsHeld(Key.X), Input.Wheel));
    }

    private sealed class Hole(Rect area) : Behaviour, IRaycastFilter
    {
        public bool IsRaycastLocationValid(Vector2 worldPoint) => !area.Contains(worldPoint);
    }
}
