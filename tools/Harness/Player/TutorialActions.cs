using OddsAndEnds.Screens;

namespace OddsAndEnds.Harness;

/// <summary>What a player does on the tutorial overlay.</summary>
public static class TutorialActions
{
    private static TutorialPanel Overlay => UIManager.Instance.GetUI<TutorialPanel>()!;

    private static bool IsTyping => Overlay.view.txt_content.Owner.Get<TextTypeWriterEffect>()!.isTyping();

    extension(GameDriver game)
    {
        public bool IsInTutorial() => UIManager.Instance.GetUI<TutorialPanel>() is { activeSelf: true };

        /// <summary>Does what the overlay asks until it closes, and returns the ids of the steps.</summary>
        /// <param name="slowly">Whether to let each text type out instead of clicking at once.</param>
        /// <param name="onStep">Runs when a step points at its target, before the click.</param>
        public List<int> FollowTutorial(bool slowly = false, Action<TutorialConfigItem>? onStep = null)
        {
            var steps = new List<int>();
            while (game.IsInTutorial())
            {
                game.WaitUntil(
                    () => Overlay.view.isLoaded && Overlay.view.trans_hole.ActiveInHierarchy,
                    what: $"the target of the tutorial step after {steps.LastOrDefault()}");
                var step = Overlay.config;
                steps.Add(step.id);
                if (slowly)
                    game.WaitUntil(() => !IsTyping, 30, "the tutorial's text");
                onStep?.Invoke(step);
                LeaveStep(game, step);
            }
            return steps;
        }

        public void SkipTutorial()
        {
            game.Click("TutorialPanel/btn_skipTutorials");
            game.Click("SampleTipsPanel/btn_sure");
        }
    }

    // A target that is still fading in misses the first clicks, so the player keeps clicking.
    private static void LeaveStep(GameDriver game, TutorialConfigItem step)
    {
        var view = Overlay.view;
        double giveUpAt = Clock.Time + 5;
        while (game.IsInTutorial() && Overlay.config == step)
        {
            if (Clock.Time > giveUpAt)
                throw new DriverException($"Clicking does not end tutorial step {step.id}.");
            game.Host.Click(view.btn_continue.Owner.ActiveSelf ? view.btn_continue.Owner : view.trans_hole);
        }
    }
}
