namespace OddsAndEnds.Harness;

// Finding controls on screen and operating them through the real pointer routing.
public sealed partial class GameDriver
{
    // The middle first, then points around it, as shares of the size: a partly covered control can still be clicked.
    private static readonly Vector2[] AimPoints =
        [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    /// <summary>
    /// The active objects that a path describes. Its last name is the object's; those before it belong to ancestors, in
    /// order but at any distance: "SettingPanel/btn_sure".
    /// </summary>
    public IEnumerable<SceneObject> FindAll(string path)
    {
        var found = Scenes.Roots.Where(root => root.ActiveSelf);
        foreach (string name in path.Split('/'))
            found = found.SelectMany(item => item.SelfAndDescendants(includeInactive: false)).Where(item => item.Name == name);
        return found.Distinct();
    }

    public SceneObject? Find(string path) => FindAll(path).FirstOrDefault();

    /// <summary>Runs frames until an object is active.</summary>
    public SceneObject WaitFor(string path, float seconds = 10)
    {
        WaitUntil(() => Find(path) != null, seconds, $"'{path}'");
        return Find(path)!;
    }

    /// <summary>After an input that the game may refuse: whether a panel is opening, which is then waited for.</summary>
    public bool Opens<T>() where T : BasePanel
    {
        if (UIManager.Instance.GetUI<T>() is not { activeSelf: true } panel)
            return false;
        WaitUntil(() => panel.canvas is not null, what: typeof(T).Name);
        return true;
    }

    /// <summary>Whether a player could click the object now: it is on screen, enabled and not covered.</summary>
    public bool CanClick(SceneObject target) => AimAt(target) != null;

    /// <summary>Clicks the first object of that path that can be clicked, waiting for one as a player would.</summary>
    /// <exception cref="DriverException">None can be clicked within that much game time.</exception>
    public void Click(string path, float seconds = 5) => ClickFirst(() => FindAll(path), path, seconds);

    public void Click(SceneObject target, float seconds = 5) => ClickFirst(() => [target], target.Path, seconds);

    public void Click(Behaviour control, float seconds = 5) => Click(control.Owner, seconds);

    /// <summary>Turns the wheel over a list until one of its rows is wholly in view.</summary>
    public void ScrollIntoView(SceneObject row)
    {
        var list = row.GetInParents<ScrollView>()?.Owner ?? throw Failure($"'{row.Path}' is in no list");
        for (var turn = 0; turn < 200; turn++)
        {
            Layouts.Flush();
            var (window, wanted) = (list.WorldRect, row.WorldRect);
            if (wanted.Y >= window.Y - 1 && wanted.Bottom <= window.Bottom + 1)
                return;
            Host.MoveTo(window.Center);
            Host.Scroll(MathF.Round((window.Center.Y - wanted.Center.Y) / (Display.Scale * list.Get<ScrollView>()!.WheelStep)));
            Run(0.3f);
        }
        throw Failure($"Cannot scroll to '{row.Path}'");
    }

    /// <summary>Clicks an input field and types over what it holds.</summary>
    public void Type(SceneObject field, string text)
    {
        Click(field);
        Host.PressKeys(Key.Control, Key.A);
        Host.PressKeys(Key.Backspace);
        Host.Type(text);
    }

    public void Type(string path, string text) => Type(WaitFor(path), text);

    /// <summary>The text on or below an object.</summary>
    public string TextOf(string path) => WaitFor(path).GetInChildren<Text>()?.Value ?? throw Failure($"'{path}' shows no text");

    internal static Vector2? AimAt(SceneObject target)
    {
        if (!target.ActiveInHierarchy || target.Get<Control>() is { Interactable: false })
            return null;

        Layouts.Flush();
        var visible = target.WorldRect.Intersect(new Rect(Vector2.Zero, Display.Size));
        var receiver = Pointer.ClickReceiver(target);
        foreach (var share in visible.IsEmpty ? [] : AimPoints)
        {
            var point = visible.Min + (visible.Size * share);
            var hit = Pointer.Raycast(point);
            if (receiver != null ? Pointer.ClickReceiver(hit) == receiver : hit?.IsWithin(target) == true)
                return point;
        }

        return null;
    }

    private static string WhyNotClickable(SceneObject? target) => target switch
    {
        not { ActiveInHierarchy: true } => "it is not showing",
        _ when target.Get<Control>() is { Interactable: false } => "it is disabled",
        _ when Pointer.Raycast(target.WorldRect.Center) is { } cover => $"it is covered by '{cover.Path}'",
        _ => "it is off screen or catches no pointer",
    };

    private void ClickFirst(Func<IEnumerable<SceneObject>> candidates, string name, float seconds)
    {
        // The aim must hold for two frames running, or a control that is still sliding in would be missed.
        Vector2? aim = null;
        bool IsSteady()
        {
            var before = aim;
            aim = candidates().Select(AimAt).FirstOrDefault(point => point != null);
            return aim is { } now && before is { } then && Vector2.Distance(now, then) < 2;
        }

        if (!Host.RunUntil(IsSteady, Math.Max(seconds, Host.FrameTime)))
        {
            string reason = aim == null ? WhyNotClickable(candidates().FirstOrDefault()) : "it keeps moving";
            throw Failure($"Cannot click '{name}': {reason}");
        }

        Host.Click(aim!.Value);
    }
}
