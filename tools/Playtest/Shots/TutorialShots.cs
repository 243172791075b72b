namespace OddsAndEnds.Playtest;

/// <summary>Every step of the tutorial, over the screens of a played run.</summary>
internal sealed class TutorialShots : IShotGroup
{
    public string Name => "tutorial";

    public void Take(Studio studio)
    {
        studio.Game.StartRun(withTutorial: true);
        var tour = new TutorialTour(studio.Game, slowly: true, step => studio.Shot($"{step.id}", settleSeconds: 0.5f));
        tour.PlayUntil(TutorialTour.LastLessonDay);
    }
}
