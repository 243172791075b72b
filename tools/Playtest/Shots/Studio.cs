namespace OddsAndEnds.Playtest;

internal sealed record ShotSettings(string Folder, string Language, (int Width, int Height) Size);

/// <summary>A freshly started game on an empty stage, and the camera that one <see cref="IShotGroup"/> points at it.</summary>
internal sealed class Studio(string group, ShotSettings settings, Fitting fitting) : IDisposable
{
    private readonly List<string> _faults = [];
    private readonly HashSet<string> _reported = [];

    public GameDriver Game { get; } = new(width: settings.Size.Width, height: settings.Size.Height);

    public string Language => settings.Language;

    public IReadOnlyList<string> Faults => _faults;

    /// <summary>Shows a panel and waits until it has loaded.</summary>
    public T Show<T>(object? data = null) where T : BasePanel, new()
    {
        var panel = UIManager.Instance.Show<T>(data, forceShow: true);
        Game.WaitUntil(() => panel.canvas is not null, what: typeof(T).Name);
        return panel;
    }

    /// <summary>Lets animations end, saves "group-name.png" and notes what is wrong on screen.</summary>
    public void Shot(string name, float settleSeconds = 1)
    {
        Game.Run(settleSeconds);
        var file = Path.Combine(settings.Folder, $"{group}-{name}.png");
        Game.Capture(file);
        Console.WriteLine(file);
        Check(name);
    }

    /// <summary>Notes what is wrong on screen, without a picture.</summary>
    public void Check(string name) => Report($"{group}-{name}", [.. ScreenAudit.FindFaults(), .. fitting.FindFaults()]);

    public void Open()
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

    public void Abandon(Exception error)
    {
        Report(group, [error is DriverException ? error.Message : error.ToString()]);
        Game.Capture(Path.Combine(settings.Folder, $"{group}-failed.png"));
    }

    public void Dispose()
    {
        Game.Dispose();
        Report(group, []);
    }

    private void Report(string where, IEnumerable<string> faults)
    {
        var errors = Game.Log.Errors.Select(error => $"logged: {error}");
        _faults.AddRange(faults.Concat(errors).Where(_reported.Add).Select(fault => $"{where}: {fault}"));
    }
}
