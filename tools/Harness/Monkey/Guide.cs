using System.Globalization;
using OddsAndEnds.Login;
using OddsAndEnds.Screens;
using OddsAndEnds.Simulation;

namespace OddsAndEnds.Harness;

/// <summary>
/// Plays on sensibly from any state, clicking only what a player could. It never quits a run or skips the tutorial, so a
/// state that leaves nothing but those counts as stuck.
/// </summary>
/// <param name="step">Runs that many frames.</param>
internal sealed class Guide(GameDriver game, Random random, Journal journal, Action<int> step)
{
    // The longest day, with a tutorial and scenes read page by page, takes a few hundred.
    private const int MostMoves = 1500;

    // The way onwards on each screen, best first. Any other screen is left by one of the ways back.
    private static readonly Dictionary<string, string[]> WaysOn = new()
    {
        ["Login"] = ["btn_sure", "btn_start", "btn_login"],
        [nameof(LocalProfilePanel)] = ["btn_sure", nameof(AgeRange.Adult)],

        // For a player who is too young, quitting is meant to be the only way.
        [nameof(HealthDetailPanel)] = ["btn_sure", "btn_quit"],
        [nameof(LoginPanel)] = ["btn_continue", "btn_newGame"],
        [nameof(RoleCreatePanel)] = ["btn_sure"],
        [nameof(DialogPanel)] = ["btn_closeLog", "option", "btn_skip"],
        [nameof(GamePanel)] = ["btn_npcTagMask", "btn_propMask", "btn_open", "option1", "btn_sure"],
        [nameof(PadPanel)] = ["btn_quit"],
        [nameof(SettlementPanel)] = ["btn_nextDay"],
        [nameof(GameOverPanel)] = ["btn_returnToMain"],
        [nameof(TopBarPanel)] = [],
        ["DropdownList"] = ["DropdownList"],
    };

    private static readonly string[] WaysBack =
        ["btn_back", "btn_close", "btn_cancel", "btn_sure", "btn_finish", "btn_nextPage", "btn_continue"];

    private static int? Day => GameData.Instance.curGameData?.CurDay;

    /// <summary>In a run, finishes the day and gets the next one, or the title. Anywhere else, gets into a run.</summary>
    /// <exception cref="DriverException">That cannot be done.</exception>
    public void ProveProgress()
    {
        // Inputs that are still in the feed may leave or enter a run.
        step(1);
        int? day = Day;
        for (int moves = 0; Day == day; moves++)
        {
            if (moves == MostMoves)
            {
                var open = UIManager.Instance.panels.Where(panel => panel.activeSelf).Select(panel => panel.GetType().Name);
                throw new DriverException(
                    $"Stuck. Open: {string.Join(", ", open)}. Clickable: {string.Join(", ", Target.FindAll())}.");
            }
            Move();
        }
        journal.Count("proofs of progress");
    }

    public void Walk(int moves)
    {
        for (; moves > 0; moves--)
            Move();
    }

    private void Move()
    {
        journal.Count("guided moves");
        float frameTime = game.Host.FrameTime;
        game.Host.FrameTime = Playthrough.FrameTime;
        var targets = Target.FindAll();
        if ((game.IsInTutorial() ? FollowTutorial(targets) : null) is { } asked)
            Click(asked);
        else if (targets.GroupBy(target => target.Screen).Select(WayOn).FirstOrDefault(way => way is not null) is { } next)
            Click(next);
        step(1);
        game.Host.FrameTime = frameTime;
    }

    private Target? WayOn(IGrouping<string, Target> screen) => WaysOn.GetValueOrDefault(screen.Key, WaysBack)
        .Select(name => screen.Where(target => target.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)).ToList())
        .Where(found => found.Count > 0)
        .Select(found => found[random.Next(found.Count)])
        .FirstOrDefault();

    private static Target? FollowTutorial(List<Target> targets)
    {
        // A step that has not found its target shows no text, and a player would not know to go on.
        var hole = UIManager.Instance.GetUI<TutorialPanel>()!.view.trans_hole;
        if (hole is not { ActiveInHierarchy: true })
            return null;
        return targets.Find(target => target is { Screen: nameof(TutorialPanel), Name: "btn_continue" })
            ?? (targets.Find(target => target.Name == "btn_tutorial") is { } touch
                ? touch with { Point = hole.WorldRect.Center }
                : null);
    }

    private void Click(Target target)
    {
        if (target is { Screen: nameof(GamePanel), Name: "btn_sure" } && game.ReadCounter() is { Item: { } item })
            game.Find("GamePanel/input_price")!.Get<InputField>()!.Value =
                (item.NamedPrice ?? item.Estimate).ToString(CultureInfo.InvariantCulture);

        journal.Note($"guide: click {target}");
        InputFeed.MovePointer(target.Point);
        InputFeed.PressPointer();
        InputFeed.ReleasePointer();
    }
}
