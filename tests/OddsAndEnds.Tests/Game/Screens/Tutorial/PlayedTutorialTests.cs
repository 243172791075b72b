/*
 * Plays the shipped tutorial through a TutorialTour, which follows the overlay day by day and
 * records the steps it meets. One test expects the full list of steps, the other an empty one
 * after skipping, also across a restart.
 */
namespace OddsAndEnds.Tests.Game.Screens;

/// <summary>The shipped tutorial, over the real screens.</summary>
public sealed class PlayedTutorialTests : StageTest
{
    private static TutorialPanel Overlay => Ui.GetUI<TutorialPanel>()!;

    /// <summary>
    /// The rows vary pace, owner, frame rate and screen width together, so the steps must not
    /// depend on one of them.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 60, 1280)]
    [InlineData(false, 2, 10, 1720)]
    [InlineData(true, 3, 30, 960)]
    public void FollowingTheOverlayShowsEveryStepOnce(bool slowly, int owner, int framesPerSecond, int width)
    {
        Game.Host.Resize(width, 720);
        Game.Host.FrameTime = 1f / framesPerSecond;
        Game.StartRun(seed: owner, owner, withTutorial: true);
        // The check of the layout runs in the slow tour alone.
        var tour = new TutorialTour(Game, slowly, slowly ? AssertTargetIsInPlainView : null);
        tour.PlayUntil(TutorialTour.LastLessonDay);

        // Both lists are sorted, so the order may differ, but a missing or repeated step fails.
        Assert.Equal(ConfigManager.Instance.tutorialConfig.dataLst.Select(step => step.id).Order(), tour.Steps.Order());
        Assert.Single(EmployeeData.Instance.workingEmployees);
        Game.ExpectNoErrors();
    }

    [Fact]
    public void SkippingAsksFirstAndHoldsForTheRestOfTheRunAlsoAfterARestart()
    {
        Game.StartRun(withTutorial: true);
        Game.Click("TutorialPanel/btn_skipTutorials");
        Game.Click("SampleTipsPanel/btn_cancel");
        Assert.True(Game.IsInTutorial());

        Game.SkipTutorial();
        // Created after the skip, so its list stays empty unless a later step appears.
        var tour = new TutorialTour(Game);
        tour.PlayUntil(2);

        Game.Restart();
        Game.BootToEmptyStage();
        GameManager.Instance.StartGame(0, 0);
        tour.PlayUntil(TutorialTour.LastLessonDay);
        Assert.Empty(tour.Steps);
        Game.ExpectNoErrors();
    }

    private static void AssertTargetIsInPlainView(TutorialConfigItem step)
    {
        var hole = Overlay.view.trans_hole.WorldRect;
        // Inactive parts of the box are ignored, as they cannot cover the target.
        var parts = Overlay.view.controller_showType.Owner.Children.Where(part => part.ActiveSelf);
        Assert.True(new Rect(Vector2.Zero, Display.Size).Contains(hole.Center), $"The target of {step.id} is off screen.");
        Assert.True(parts.All(part => part.WorldRect.Intersect(hole).IsEmpty), $"The box of {step.id} covers its target.");
    }
}
