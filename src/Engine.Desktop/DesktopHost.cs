using System.Diagnostics;
using System.Runtime.InteropServices;

namespace OddsAndEnds.Engine.Desktop;

/// <summary>Runs the engine in a window, with the machine's input and sound, until it is told to stop.</summary>
public sealed class DesktopHost(ApplicationInfo info, string title) : IPlatform
{
    // Nobody sees a minimised game, but its timers and loads go on.
    private const int UnseenFrameRate = 10;

    private static readonly PosixSignal[] StopSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private volatile bool _isSignalled;
    private string? _failure;

    /// <summary>Plays from <paramref name="firstScene"/> to the ordinary shutdown, and returns the process's exit code.</summary>
    public int Run(string firstScene)
    {
        if (StartVideo() is { } reason)
        {
            EngineLog.Error($"{title} needs a display, and none could be opened ({reason}).");
            return 1;
        }

        try
        {
            Play(firstScene);
        }
        catch (Exception exception)
        {
            // The last resort, so that the player hears why the window has gone.
            EngineLog.Exception(exception);
            ShowError(exception is EngineException ? exception.Message : $"The game has stopped: {exception.Message}");
        }

        if (_failure is not null)
            ShowMessageBox(_failure);
        SDL_Quit();
        return _failure is null ? Application.ExitCode : 1;
    }

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            EngineLog.Warning($"Could not open {url}: {SDL_GetError()}");
    }

    /// <summary>The box blocks until it is closed, so it is shown after the shutdown.</summary>
    public void ShowError(string message) => _failure ??= message;

    /// <summary>Null on success, else the reason.</summary>
    private string? StartVideo()
    {
        SDL_SetAppMetadata(title, info.Version, (string?)null);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Probing for a Wayland that is not there only makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return SDL_GetError();

        // Without a display SDL falls back on a driver that shows nothing, and the game would run unseen for ever.
        var isBlind = SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev";
        return isBlind && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null ? "no window system answers" : null;
    }

    private void Play(string firstScene)
    {
        var signals = Array.ConvertAll(StopSignals, signal => PosixSignalRegistration.Create(signal, OnSignal));
        try
        {
            using var window = new GameWindow(title, Path.Combine(info.PackagedDataPath, Display.IconFile));
            using var audio = AudioDevice.TryOpen();
            using var loop = new FrameLoop(info, this);
            window.Attach();
            Scenes.Load(firstScene);
            RunFrames(loop, window);
        }
        finally
        {
            Array.ForEach(signals, signal => signal.Dispose());
        }
    }

    private void RunFrames(FrameLoop loop, GameWindow window)
    {
        var clock = Stopwatch.StartNew();
        var (last, due) = (0.0, 0.0);
        while (!Application.QuitRequested && !_isSignalled)
        {
            EventPump.Drain(window);
            var now = clock.Elapsed.TotalSeconds;
            loop.Step((float)(now - last));
            last = now;

            var isSeen = window.IsSeen;
            if (isSeen)
                window.Draw();

            // A late frame moves the schedule instead of making the next ones hurry.
            now = clock.Elapsed.TotalSeconds;
            due = Math.Max(now, due + 1.0 / (isSeen ? Math.Max(1, Application.TargetFrameRate) : UnseenFrameRate));
            SDL_DelayNS((ulong)((due - now) * 1e9));
        }
    }

    // The first signal asks for the ordinary shutdown; a second one ends the process the system's way.
    private void OnSignal(PosixSignalContext context) => (context.Cancel, _isSignalled) = (!_isSignalled, true);

    // Not every system's box wraps its text, so each sentence gets a line.
    private unsafe void ShowMessageBox(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message.Replace(". ", ".\n"), null);
}
