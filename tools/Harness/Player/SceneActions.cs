using OddsAndEnds.Screens;
using OddsAndEnds.Views;

namespace OddsAndEnds.Harness;

/// <summary>A page of a scene as it stands on screen.</summary>
public sealed record ScenePage(string Speaker, string Text, IReadOnlyList<string> Choices);

/// <summary>What a player does on the dialogue screen.</summary>
public static class SceneActions
{
    // No scene is anywhere near this long: one that takes more clicks is stuck.
    private const int MostClicks = 500;

    private static UI_DialogPanel View => UIManager.Instance.GetUI<DialogPanel>()!.view;

    private static List<SceneObject> Options => ScreenReading.Rows(View.root_options);

    extension(GameDriver game)
    {
        /// <summary>Whether a scene is opening, showing or closing.</summary>
        public bool IsInScene() => UIManager.Instance.GetUI<DialogPanel>() is { activeSelf: true };

        /// <summary>Waits until the screen is at rest and reads it; null when the scene has closed instead.</summary>
        public ScenePage? ReadPage()
        {
            game.WaitUntil(() => !game.IsInScene() || IsAtRest(), what: "a page of the scene");
            if (!game.IsInScene())
                return null;
            var choices = Options.ConvertAll(option => option.GetInChildren<Text>()!.Value);
            return new ScenePage(View.txt_name.Value, View.txt_content.Value, choices);
        }

        /// <summary>Leaves a page without choices: one click finishes its text, the next turns it.</summary>
        public void TurnPage()
        {
            if (View.txt_content.Owner.Get<TextTypeWriterEffect>()!.isTyping())
                game.Host.Click(View.btn_continue.Owner);
            game.Click(View.btn_continue);
        }

        /// <summary>Picks a choice, counting from 0.</summary>
        public void Choose(int index) => game.Click(Options[index]);

        /// <summary>Goes through scenes until none is open, and returns the pages it saw.</summary>
        /// <param name="choose">Picks among a page's choices; by default the last.</param>
        /// <param name="skip">Whether to use the skip button, which stops only at choices.</param>
        public List<ScenePage> PlayScene(Func<ScenePage, int>? choose = null, bool skip = false)
        {
            var pages = new List<ScenePage>();
            while (game.ReadPage() is { } page)
            {
                pages.Add(page);
                if (pages.Count > MostClicks)
                    throw new DriverException($"The scene does not end: \"{page.Text}\"");

                if (page.Choices.Count > 0)
                    game.Choose(choose?.Invoke(page) ?? page.Choices.Count - 1);
                else if (skip)
                    game.Click(View.btn_skip);
                else
                    game.TurnPage();
            }
            return pages;
        }
    }

    private static bool IsAtRest() =>
        View.isLoaded && View.txt_content.Value != "" && View.gameObject.Get<Animator>() is { IsBusy: false };
}
