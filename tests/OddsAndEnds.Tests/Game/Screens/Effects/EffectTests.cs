/*
 * Stages small pieces of markup, lets game time pass and checks what each visual effect leaves on
 * screen. Every test builds its own stage, causes a change such as a hover, a hide and show or a
 * drag, then advances the clock with Run or Step before it reads the result. Where the order of
 * intermediate values matters, Watch records them frame by frame.
 */
namespace OddsAndEnds.Tests.Game.Screens;

public sealed class EffectTests : StageTest
{
    [Fact]
    public void HoverGrowsFromTheLaidOutScale()
    {
        var button = Stage<BtnEffect>("<BtnEffect size='100' scale='0.8' />").Owner;

        Game.Host.MoveTo(button);
        // Hovering adds a tenth to the laid-out scale: 0.8 * 1.1 = 0.88.
        Assert.Equal(0.88f, button.Scale.X, 3);
        MoveAway();
        Assert.Equal(0.8f, button.Scale.X, 3);
    }

    [Fact]
    public void ACircleRefillsInStepsWhenItComesBack()
    {
        var image = Stage<Image>("<Image type='filled' fillAmount='0.33'><With.CircleTurning /></Image>");
        image.SetActive(false);
        image.SetActive(true);

        // Watch reads once before any step, so the old 0.33 comes first. The fill then climbs by
        // 0.05, passes the target at 0.35 and settles on 0.33.
        Assert.Equal([0.33, 0.05, 0.1, 0.15, 0.2, 0.25, 0.3, 0.35, 0.33], Watch(2, () => Math.Round(image.FillAmount, 2)));
    }

    [Fact]
    public void NewContentIsTypedPlainAndEndsWithItsMarkup()
    {
        const string Line = "<color=red>ab</color>";
        var text = Stage<Text>("<Text><With.ContentWordsPrint charactersPerSecond='10' /></Text>");
        text.Value = "cut off by hiding";
        Game.Run(0.2f);
        text.SetActive(false);
        text.Value = "x" + Line;
        text.SetActive(true);
        Game.Step(2);

        // Typing shows the bare letters, so "xa" has no tag. The last letter brings the whole
        // marked-up value, and a plain "xab" is never seen.
        Assert.Equal(["x", "xa", "x" + Line], Watch(1, () => text.Value));
    }

    [Fact]
    public void AHintSlidesInBouncesAndRests()
    {
        var hint = Stage<HintPropEffect>("<HintPropEffect x='100' />").Owner;
        Game.Run(1.1f);
        Assert.InRange(hint.LocalPosition.X, -21.6f, -21.5f);
        Game.Run(0.2f);
        Assert.Equal(new Vector2(-22, 0), hint.LocalPosition);
    }

    [Fact]
    public void AStripWrapsWithoutGaps()
    {
        var strip = Stage<ShaderImageEffect>(
            "<ShaderImageEffect width='250'><Repeat count='3'><Node left='0' width='100' /></Repeat></ShaderImageEffect>");
        Game.Run(7.5f);

        var starts = strip.images.Select(image => image.Position.X).Order().ToArray();
        Assert.InRange(starts[2], 150, 250);
        Assert.Equal(200, starts[2] - starts[0], tolerance: 0.05f);
    }

    [Fact]
    public void ASliderFollowsThePointerAlongItsWholeWidth()
    {
        var slider = Stage<Slider>(
            "<Slider size='400 50' max='10'><With.SliderContral /><Node width='9'><Node name='handle' /></Node></Slider>");

        // Local x runs from -200 to 200, so -100 lies a quarter of the way along: 0.25 * 10 = 2.5.
        Game.Host.Click(slider.Owner.ToWorld(new Vector2(-100, 0)));
        Assert.Equal(2.5f, slider.Value, 1);
        Game.Host.Drag(slider.Owner.WorldPosition, Display.Size - Vector2.One);
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void MoneyRollsIntoDebtAndTheResetTurnsItWhiteAgain()
    {
        var stage = Stage("""
            <Text name="Total" /><Text name="Change" />
            <MoneyUiEffect currentMoneyText="Total" />
            <Button name="Reset" size="100"><With.UIDataRes btn_InitGame="." /></Button>
            """);
        var (total, change) = (stage.Children[0].Get<Text>()!, stage.Children[1].Get<Text>()!);

        // The roll ends at 40 - 100 = -60, after which the change text is hidden.
        MoneyUiEffect.instance!.TopMoneyShow(change, total, 40, -100, MoneyUiEffect.Decrease);
        Game.Run(1);
        Assert.Equal(("-60", false), (total.Value, change.Owner.ActiveSelf));
        Assert.NotEqual(Color.White, total.Color);

        Game.Click("Reset");
        Assert.Equal(Color.White, total.Color);
    }

    /// <summary>The values that something takes, frame by frame, without repeats.</summary>
    private List<T> Watch<T>(float seconds, Func<T> read)
    {
        List<T> seen = [read()];
        for (var end = Clock.Time + seconds; Clock.Time < end; Game.Step())
        {
            // Only neighbouring repeats are dropped, so a value can return later in the list.
            if (!Equals(read(), seen[^1]))
                seen.Add(read());
        }
        return seen;
    }
}
