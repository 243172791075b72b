using System.Diagnostics;
using System.Threading;

namespace OddsAndEnds.Playtest;

/// <summary>One life of the real executable, on a display of which it has the only window.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan StartUpPatience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan SavePatience = TimeSpan.FromSeconds(3);

    private readonly string _gameFile;
    private readonly Process _process;
    private (DateTime, DateTime) _lastWritten;

    /// <param name="home">Stands in for the system's per-user data folder.</param>
    /// <param name="display">By default this process's own.</param>
    public RealGame(string executable, string home, string? display = null)
    {
        _gameFile = Path.Combine(home, "OddsAndEnds", "storage", "game.bytes");
        _lastWritten = Written;
        var start = new ProcessStartInfo(executable)
        {
            Environment = { ["XDG_DATA_HOME"] = home, ["SDL_AUDIO_DRIVER"] = "dummy" },
            RedirectStandardError = true,
        };
        if (display is not null)
            (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display, "");
        _process = Process.Start(start)!;
        _process.BeginErrorReadLine();
    }

    /// <summary>The most physical memory that it has held so far.</summary>
    public long PeakBytes
    {
        get
        {
            _process.Refresh();
            return _process.PeakWorkingSet64;
        }
    }

    private (DateTime, DateTime) Written => (File.GetLastWriteTimeUtc(_gameFile), File.GetLastWriteTimeUtc(_gameFile + ".tmp"));

    /// <summary>Clicks, and kills the game that long after the last click has begun a save. False if none did.</summary>
    public bool KillAtSave(IReadOnlyList<TimedClick> clicks, TimeSpan delay)
    {
        bool isSaving = AwaitSave(StartUpPatience);
        if (isSaving && clicks.Count > 0)
        {
            // The real start-up takes time that the headless one does not.
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            double time = 0;
            foreach (var click in clicks)
            {
                Thread.Sleep(TimeSpan.FromSeconds(click.Time - time));
                time = click.Time;
                _lastWritten = Written;
                string move = $"mousemove --window %1 {click.Point.X:0} {click.Point.Y:0}";
                using var xdotool = Process.Start("xdotool", $"search --onlyvisible --name Odds {move} click 1");
            }
            isSaving = AwaitSave(SavePatience);
        }

        // Sleeping is far too coarse for a write that is over in a millisecond or two.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < delay;)
            Thread.SpinWait(1);
        if (_process.HasExited)
            throw new DriverException($"The game ended by itself, with status {_process.ExitCode}.");
        _process.Kill();
        _process.WaitForExit();
        return isSaving;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }

    private bool AwaitSave(TimeSpan patience)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < patience;)
        {
            if (Written != _lastWritten)
                return true;
        }
        return false;
    }
}
