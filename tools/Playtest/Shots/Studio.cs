namespace OddsAndEnds.Playtest;

internal sealed record ShotSettings(string Folder, string Language, (int Width, int Height) Size);

/// <summary>A freshly started game on an empty stage, and the camera that one <see cref="IShotGroup"/> points at it.</summary>
internal abstract class Studio(IShotGroup group, ShotSettings settings)
{
    private readonly List<string> _faults = [];
    private readonly HashSet<string> _reported = [];

    public GameDriver Game { get; } = new(width: settings.Size.Width, height: settings.Size.Height);

    public string Language => settings.Language;

    /// <summary>The groups that the option --only picks; without it, all of them.</summary>
    public static List<IShotGroup> Groups(Options options)
    {
        var groups = Implementations.Of<IShotGroup>().OrderBy(group => group.Name).ToList();
        var picked = groups.FindAll(group => group.Name == options.Text("only", group.Name));
        return picked.Count > 0
            ? picked
            : throw new UsageException($"--only takes one of {string.Join(", ", groups.Select(group => group.Name))}.");
    }

    /// <summary>Goes through the group's screens, quits the game, and returns what was wrong.</summary>
    public IReadOnlyList<string> Tour()
    {
        using (Game)
        {
            try
            {
                Open();
                group.Take(this);
            }
            catch (Exception error)
            {
                // One broken group must not cost the pictures of the others.
                Report(group.Name, [error is DriverException ? error.Message : error.ToString()]);
                Photograph("failed");
            }
        }

        Report(group.Name, []);
        return _faults;
    }

    /// <summary>Shows a panel and waits until it has loaded.</summary>
    public T Show<T>(object? data = null) where T : BasePanel, new()
    {
        var panel = UIManager.Instance.Show<T>(data, forceShow: true);
        Game.WaitUntil(() => panel.canvas is not null, what: typeof(T).Name);
        return panel;
    }

    /// <summary>Lets animations end, and records the screen.</summary>
    public virtual void Shot(string name, float settleSeconds = 1)
    {
        Game.Run(settleSeconds);
        Record(name);
    }

    /// <summary>Notes what is wrong on screen, without a picture.</summary>
    public virtual void Check(string name) => Report(FullName(name), []);

    protected abstract void Record(string name);

    protected string FullName(string name) => $"{group.Name}-{name}";

    /// <summary>Saves the present frame, and returns the file's path.</summary>
    protected string Photograph(string name)
    {
        var file = Path.Combine(settings.Folder, $"{FullName(name)}.png");
        Game.Capture(file);
        return file;
    }

    protected virtual void Open()
    {
        Game.BootToEmptyStage();
        var isSwitched = false;
        LocalizationMgr.Instance.ChangeLanguage(Language, () =>
        {
            ConfigManager.Instance.RefreshLocalization();
            isSwitched = true;
        });
        Game.WaitUntil(() => isSwitched && LocalizationMgr.Instance.curLanguage == Language, what: $"the language '{Language}'");
    }

    protected void Report(string where, IEnumerable<string> faults)
    {
        var errors = Game.Log.Errors.Select(error => $"logged: {error}");
        _faults.AddRange(faults.Concat(errors).Where(_reported.Add).Select(fault => $"{where}: {fault}"));
    }
}
