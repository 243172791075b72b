/*
 * Makes the monkey's random inputs. Act draws one kind of input by weight, lets it run and then
 * steps some frames; the inputs may step frames of their own between pressing and releasing. Most
 * aim through PickPoint, which prefers controls that have been clicked little. Choices come from
 * the shared _random, so adding, removing or reordering a draw changes everything that a seed does
 * afterwards.
 */
using System.Globalization;

namespace OddsAndEnds.Harness;

// The random inputs. They go straight into the feed, so that several can fall into one frame, as they do after a hitch.
public sealed partial class Monkey
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    /// <summary>
    /// Repeats are weights: X comes up three times in nine, C twice.
    /// </summary>
    private static readonly Key[] UsefulKeys = [Key.X, Key.X, Key.X, Key.C, Key.C, Key.Up, Key.Down, Key.Enter, Key.Escape];
    private static readonly Key[] EditKeys = [Key.A, Key.C, Key.V, Key.X];

    /// <summary>
    /// Among them are a number one above the largest int, a format placeholder, an unclosed tag,
    /// full-width digits and a character that takes two chars.
    /// </summary>
    private static readonly string[] OddTexts =
        ["", "0", "-5", "007", "1.5", "999999999", "2147483648", "xc", "{0}", "<size=", "店", "１２", "😀", "\n"];

    private static readonly Resolution[] WindowSizes =
        [new(854, 480), new(1280, 720), new(1024, 768), new(1920, 1080), new(2560, 1080), new(900, 1400)];

    // How many times less often than other controls these are picked. They end what is there to be explored.
    private static readonly Dictionary<string, int> Exits = new()
    {
        ["LocalProfilePanel/Under12"] = 10,
        ["LoginPanel/btn_exit"] = 20,
        ["SettingPanel/btn_returnToMain"] = 10,
        ["StoragePanel/btn_delete"] = 10,
        ["OrderPanel/btn_giveUp"] = 5,
        ["TutorialPanel/btn_skipTutorials"] = 200,
    };

    /// <summary>
    /// In the order of clicking, as each is expected to bring up the next.
    /// </summary>
    private static readonly string[] WayToLanguages = ["btn_store", "btn_setting", "drop_language"];

    private readonly Dictionary<string, int> _clicks = [];

    private void Act()
    {
        if (OneIn(10))
            _game.Host.FrameTime = Pick(FrameTimes);

        // Each arm's share is its distance from the limit above it, out of 200: clicks get 100,
        // repeated clicks 22, a change of language 1. Moving one limit changes two shares.
        Action input = _random.Next(200) switch
        {
            < 100 => () => Click(PickPoint("click")),
            < 122 => ClickRepeatedly,
            < 130 => ClickTwoThings,
            < 152 => PressKey,
            < 158 => HoldAndPressKey,
            < 168 => Drag,
            < 177 => TurnWheel,
            < 189 => Type,
            < 195 => () => InputFeed.MovePointer(PickPoint("hover over")),
            < 197 => LookAway,
            < 199 => Resize,
            _ => ChangeLanguage,
        };
        input();

        // Now and then the next input falls into the same frame; mostly there is time for a transition.
        int transition = (int)(0.6f / Math.Max(_game.Host.FrameTime, 0.02f));
        // At 1/60 s a frame, transition is 0.6 / 0.02 = 30, so the wait is 1 to 31 frames, or 1 to
        // 3 in a third of the cases. At 1 s a frame it is 0, which leaves a single frame.
        Step(OneIn(12) ? 0 : 1 + _random.Next(OneIn(3) ? 3 : transition + 1));
        if (OneIn(100))
        {
            Journal.Count("frames drawn");
            _game.Host.Draw();
        }
    }

    private Vector2 AnyPoint() => Display.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    private Vector2 PickPoint(string purpose)
    {
        // One time in ten, or when nothing can be clicked, the point is anywhere in the window.
        var target = OneIn(10) ? null : PickTarget();
        var point = target?.Point ?? AnyPoint();
        Journal.Note($"{purpose} {target?.ToString() ?? $"{point.X:0},{point.Y:0}"}");
        return point;
    }

    /// <summary>Favours what has been clicked least, and counts the rows of a list as not much more than one control.</summary>
    private Target? PickTarget()
    {
        var targets = Target.FindAll();
        var siblings = targets.CountBy(target => target.Group).ToDictionary();
        // The smallest of these random values wins, which gives each target a chance in proportion
        // to 1 / rarity. After 15 picks a target is half as likely, as 16 to the power 0.25 is 2.
        // Each of 16 siblings has a quarter of a lone control's chance, so the whole list weighs 4
        // rather than 16. Taking 1 - NextDouble() keeps the logarithm away from zero.
        var chosen = targets.MinBy(target =>
        {
            string name = target.ToString();
            double rarity = Math.Pow(1 + _clicks.GetValueOrDefault(name), 0.25) * Math.Sqrt(siblings[target.Group]);
            return -Math.Log(1 - _random.NextDouble()) * rarity * Exits.GetValueOrDefault(name, 1);
        });
        if (chosen?.ToString() is { } key)
            _clicks[key] = _clicks.GetValueOrDefault(key) + 1;
        return chosen;
    }

    private void Click(Vector2 point)
    {
        InputFeed.MovePointer(point);
        InputFeed.PressPointer();
        // With 0 steps, press and release fall into the same frame.
        Step(_random.Next(2));
        InputFeed.ReleasePointer();
    }

    private void ClickRepeatedly()
    {
        var point = PickPoint("click repeatedly");
        // Two to four clicks on the same point, even if the first has changed what lies there.
        for (int clicks = _random.Next(2, 5); clicks > 0; clicks--)
        {
            Click(point);
            Step(_random.Next(4));
        }
    }

    // The second is aimed at the screen as it was before the first.
    private void ClickTwoThings()
    {
        var (first, second) = (PickPoint("click"), PickPoint("and at once"));
        Click(first);
        Step(_random.Next(3));
        Click(second);
    }

    private void PressKey()
    {
        Key[] keys = _random.Next(10) switch
        {
            0 => [Pick(AllKeys)],
            1 => [Key.Control, Pick(EditKeys)],
            2 => [Pick(UsefulKeys), Pick(UsefulKeys)],
            _ => [Pick(UsefulKeys)],
        };
        Press(keys);
    }

    private void Press(params Key[] keys)
    {
        Journal.Note($"press {string.Join('+', keys)}");
        // All keys go down before any comes up, which makes Control and A a chord.
        Array.ForEach(keys, InputFeed.PressKey);
        Step(_random.Next(2));
        Array.ForEach(keys, InputFeed.ReleaseKey);
    }

    private void HoldAndPressKey()
    {
        InputFeed.MovePointer(PickPoint("hold"));
        InputFeed.PressPointer();
        Step(_random.Next(10));
        // The pointer is still down here, so the key arrives in the middle of a press.
        PressKey();
        Step(_random.Next(3));
        InputFeed.ReleasePointer();
    }

    private void Drag()
    {
        // The end may lie up to a tenth of the window outside it: from -128 to 1408 at a width of
        // 1280.
        var (from, to) = (PickPoint("drag from"), (AnyPoint() * 1.2f) - (Display.Size * 0.1f));
        InputFeed.MovePointer(from);
        InputFeed.PressPointer();
        for (int left = _random.Next(4); left >= 0; left--)
        {
            Step(1);
            // left counts down to 0, where Lerp gives exactly the end point. Starting from 3, the
            // pointer goes a quarter, half, three quarters and then all of the way; starting from
            // 0, it jumps there at once.
            InputFeed.MovePointer(Vector2.Lerp(to, from, left / 4f));
        }

        // Sometimes the button stays down through whatever comes next.
        if (!OneIn(5))
            InputFeed.ReleasePointer();
    }

    private void TurnWheel()
    {
        InputFeed.MovePointer(PickPoint("wheel over"));
        // From -6 to 6 in steps of a half, 0 included.
        InputFeed.TurnWheel(_random.Next(-12, 13) / 2f);
    }

    private void Type()
    {
        // Without a field on screen, the text is still sent, to whatever takes it.
        if (Target.FindAll().Find(target => target.Item.Get<InputField>() is not null) is { } field)
        {
            Click(field.Point);
            // Selects the old text so that the new one replaces it; one time in eight this is left
            // out.
            if (!OneIn(8))
                Press(Key.Control, Key.A);
        }

        string text = OneIn(5) ? Pick(OddTexts) : _random.Next(1500).ToString(CultureInfo.InvariantCulture);
        Journal.Note($"type \"{text.ReplaceLineEndings(" ")}\"");
        if (OneIn(8))
            InputFeed.Compose(text);
        else
            InputFeed.TypeText(text);
        if (OneIn(2))
            Press(Key.Enter);
    }

    private void LookAway()
    {
        Journal.Note("leave the window");
        InputFeed.RemovePointer();
        InputFeed.LoseFocus();
    }

    private void Resize()
    {
        // Width and height are drawn separately, so unusual proportions occur. Unlike the other
        // inputs, this goes to Display and not into the feed.
        var (width, height) = OneIn(3) ? new Resolution(_random.Next(854, 2000), _random.Next(480, 1200)) : Pick(WindowSizes);
        Journal.Note($"resize to {width}x{height}");
        Display.Resize(width, height);
    }

    private void ChangeLanguage()
    {
        foreach (string name in WayToLanguages)
        {
            // A missing control is skipped and does not end the walk, since the settings may
            // already be open. The pad has a button of the same name, which is not meant here.
            if (Target.FindAll().Find(target => target.Name == name && target.ToString() != "PadPanel/btn_store") is not { } next)
                continue;
            Journal.Note($"click {next}, for the languages");
            Click(next.Point);
            // Four frames and about 0.3 s of game time for the next control to appear: 7 frames at
            // 0.1 s each, 4 at 1 s.
            Step(4 + (int)(0.3f / _game.Host.FrameTime));
        }
        // An ordinary weighted pick, which may hit a row of the opened list or something else.
        Click(PickPoint("click"));
    }
}
