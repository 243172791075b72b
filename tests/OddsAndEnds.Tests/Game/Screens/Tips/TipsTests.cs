/*
 * Exercises the pop-ups that lie over a screen: questions, the fading notice, bubbles beside a
 * target, the cut-off of a running transition, and the audit of unreadable text. A test builds a
 * small stage from markup or calls the tips manager directly, lets simulated time pass with Run or
 * Step, and then looks objects up by path. A lookup that gives null proves that a panel is gone.
 */
namespace OddsAndEnds.Tests.Game.Screens;

public sealed class TipsTests : StageTest
{
    private static TipsMgr Tips => TipsMgr.Instance;

    [Fact]
    public void AQuestionAskedOverAnOpenOneReplacesItsTextAndItsActions()
    {
        // Both actions append to the same string, so a leftover first action would show up as
        // "firstsecond" and a double call as "secondsecond".
        var done = "";
        Tips.ShowSampleTipsPanel("first", () => done += "first");
        Game.Run(0.5f);
        Tips.ShowSampleTipsPanel("second", () => done += "second", showCancel: false);

        Assert.Equal("second", Game.TextOf("SampleTipsPanel/txt_content"));
        Assert.Null(Game.Find("SampleTipsPanel/btn_cancel"));
        Game.Click("SampleTipsPanel/btn_sure");
        Assert.Equal("second", done);
        Assert.Null(Game.Find("SampleTipsPanel"));
    }

    [Fact]
    public void AnAnswerMayAskTheNextQuestion()
    {
        var isCancelled = false;
        Tips.ShowTipsPanel("Title", "first", () => Tips.ShowTipsPanel("Title", "sure?", null, () => isCancelled = true));

        Game.Click("TipsPanel/btn_sure");
        Assert.Equal("sure?", Game.TextOf("TipsPanel/txt_content"));
        Game.Click("TipsPanel/btn_cancel");
        Assert.True(isCancelled);
        Assert.Null(Game.Find("TipsPanel"));
    }

    [Fact]
    public void ANoticeStartsOverFadesAndNeverCatchesThePointer()
    {
        // The button fills the stage, so the raycast below has something to hit under the notice;
        // if the notice caught the pointer, its own object would come back instead.
        var button = Stage<Button>("<Button inset='0' />");
        Notice.Show("one");
        Game.Run(2);
        Notice.Show("two");
        // Four seconds after "one" but two after "two" the board is still opaque, which proves
        // that the second call restarted the clock. One second later it has faded out.
        Game.Run(2);

        var board = Game.WaitFor("NoticePanel/trans_bg");
        Assert.Equal(("two", 1f), (Game.TextOf("NoticePanel/txt_info"), board.Alpha));
        Assert.Same(button.Owner, Pointer.Raycast(board.WorldRect.Center));
        Game.Run(1);
        Assert.Equal(0, board.Alpha);
    }

    [Theory]
    [InlineData(1000, 600, 700, 500)]
    [InlineData(200, 600, 300, 500)]
    [InlineData(1000, 20, 700, 0)]
    public void ABubbleSitsLeftOfItsTargetUnlessItWouldLeaveThePanel(int left, int top, float x, float y)
    {
        // The 300 by 200 bubble goes left of the target with the bottoms level: x = 1000 - 300, y
        // = 600 + 100 - 200. With the target at 200, x would be -100, so the bubble moves to the
        // right side, 200 + 100. With top 20, y would be -80 and stops at 0.
        var stage = Stage($"<Node size='300 200' pivot='0 0' /><Node left='{left}' top='{top}' size='100' />");

        Tips.AlignTipsView(stage.Children[0], stage.Children[1], stage);

        // World rectangles are in screen pixels, so the scale is divided out to compare with the
        // units of the markup.
        Assert.Equal(new Vector2(x, y), stage.Children[0].WorldRect.Min / Display.Scale);
    }

    [Fact]
    public void ATagBubbleShowsItsLevelAndGoesWithAnEmptyTag()
    {
        var stage = Stage("<Node size='100' />");
        Tips.ShowTagTips("+10%", 7, stage.Children[0], stage);
        Assert.Equal(5, Game.WaitFor("Stage/TagTips/controller_level").Get<Controller>()!.selectedPage);

        Tips.ShowPropTag(null, stage.Children[0], stage);
        Assert.Null(Game.Find("TagTips"));
        Assert.Single(stage.Children);
    }

    [Theory]
    [InlineData(LocalizationId.CustomerInterest, true)]
    [InlineData(0, false)]
    [InlineData(99999, false)]
    public void AHelpBubbleOpensOnlyForAnIdWithAText(int id, bool opens)
    {
        Game.Click(Stage<UIClickTips>($"<UIClickTips size='100' localizationID='{id}' />"));
        Game.Step(10);

        Assert.Equal(opens, Game.Find("ShortTipsPanel") is not null);
        Game.Host.Click(Vector2.One);
        Assert.Null(Game.Find("ShortTipsPanel"));
    }

    [Fact]
    public void EveryNumberedTextExists() => Assert.All(
        typeof(LocalizationId).GetFields(), id => Assert.NotEmpty(ScreenText.Get((int)id.GetValue(null)!)));

    [Fact]
    public void ATransitionThatIsCutOffDropsItsCallback()
    {
        var panel = Ui.Show<SampleTipsPanel>(new TipsPanelData("", "", null, null, false));
        Game.Run(0.5f);
        var (transition, ends) = (new Transition(panel.view.gameObject), "");

        transition.Show(() => ends += "shown");
        // Hide starts while Show is still playing; if the first callback survived, the result
        // would hold "shown" as well.
        transition.Hide(() => ends += "hidden");
        Game.WaitUntil(() => !transition.IsPlaying);

        Assert.Equal("hidden", ends);
    }

    [Theory]
    [InlineData("size='600 60'", null)]
    [InlineData("size='90 40'", "overflows")]
    [InlineData("size='600 60' scale='0.5'", "too small")]
    [InlineData("size='600 60' right='-200'", "off screen")]
    [InlineData("size='90 40' alpha='0'", null)]
    public void TheAuditNamesTextsThatCannotBeRead(string placing, string? fault)
    {
        // The last row repeats the 90 by 40 box that overflows, but at alpha 0, so a text nobody
        // can see is not reported.
        Stage($"<Text name='Sample' value='A line of some length' {placing} />");

        var faults = ScreenAudit.FindFaults();

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Matches($"^Stage/Sample .*{fault}", Assert.Single(faults));
    }
}
