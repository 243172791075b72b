/*
 * Owns the native window through a WindowSurface and serves the engine as its display. The
 * constructor picks OpenGL or the CPU, sizes the hidden window and then shows it; Attach must
 * follow before frames are run, so that Display knows the window and its size. After each step the
 * desktop loop calls Draw, which presents only if the renderer has something to show. Refresh is
 * the way back from system events to a full redraw.
 */
using SkiaSharp;

namespace OddsAndEnds.Engine.Desktop;

/// <summary>The game's one window. The engine counts in pixels, SDL in points, which are larger on some dense screens.</summary>
internal sealed unsafe class GameWindow : IDisplayPlatform, IDisposable
{
    /// <summary>
    /// Any one of these flags is enough to make IsSeen false, and the frame loop then skips drawing
    /// and slows down.
    /// </summary>
    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly Renderer _renderer = new();
    private readonly WindowSurface _surface;
    /// <summary>
    /// SetCursor indexes this array with the CursorShape value, so the order here must match that
    /// enum.
    /// </summary>
    private readonly SDL_Cursor*[] _cursors =
    [
        SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT),
        SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER),
        SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT),
    ];

    public GameWindow(string title, string iconPath)
    {
        // Has to come before everything below, since Handle reads the window from the surface.
        _surface = GlSurface.TryCreate(title) ?? (WindowSurface)new CpuSurface(title);
        SDL_SetWindowMinimumSize(Handle, Display.SmallestWindow.Width, Display.SmallestWindow.Height);
        SetIcon(iconPath);
        SetMode(Display.DefaultWindow, fullScreen: false);
        SDL_ShowWindow(Handle);
    }

    public bool IsSeen => (SDL_GetWindowFlags(Handle) & Unseen) == 0;

    /// <summary>
    /// SDL reports a failure as 0, which is replaced by 1 because StartTextInput divides by this
    /// value.
    /// </summary>
    public float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle) is > 0 and var density ? density : 1;

    public Resolution ScreenSize =>
        SDL_GetDesktopDisplayMode(Screen) is var mode && mode != null ? PixelsOf(mode) : Display.DefaultWindow;

    public IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            // The desktop's size goes in first, so the list has an entry even when SDL returns no
            // modes.
            List<Resolution> sizes = [ScreenSize];
            using var modes = SDL_GetFullscreenDisplayModes(Screen);
            for (var i = 0; i < modes?.Count; i++)
            {
                var mode = modes[i];
                sizes.Add(PixelsOf(&mode));
            }
            // Modes that differ only in refresh rate give the same size and are merged here.
            return [.. sizes.Distinct().OrderBy(size => size.Width).ThenBy(size => size.Height)];
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    private SDL_Window* Handle => _surface.Window;

    private SDL_DisplayID Screen => SDL_GetDisplayForWindow(Handle);

    /// <summary>Becomes the engine's display.</summary>
    public void Attach()
    {
        Display.Attach(this);
        Refresh();
    }

    /// <summary>Takes up the window's present size and has all of it drawn again.</summary>
    public void Refresh()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        // The engine is told only of a real change of size, but the redraw below is needed even
        // without one, as when a covered window is exposed.
        if (width != Display.Width || height != Display.Height)
            Display.Resize(width, height);
        _renderer.Invalidate();
    }

    public void Draw()
    {
        if (_renderer.Prepare())
            _surface.Present(_renderer);
    }

    /// <summary>Full screen covers the desktop at its own resolution, so the monitor never has to switch modes.</summary>
    public void SetMode(Resolution size, bool fullScreen)
    {
        SDL_SetWindowFullscreen(Handle, fullScreen);
        if (fullScreen)
            return;

        // The window grows with the desktop's scaling, as far as there is room for it.
        var scale = Math.Max(1, SDL_GetDisplayContentScale(Screen));
        SDL_Rect room;
        // For a 1280 x 720 window at scale 2 in a room of 1920 x 1040, the limits are 1.5 and
        // 1.44; the smaller wins and the window becomes 1849 x 1040.
        if (SDL_GetDisplayUsableBounds(Screen, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / size.Width, (float)room.h / size.Height));

        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        var wanted = new Resolution((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
        // A window that already has this size stays where the player put it.
        if (wanted == new Resolution(width, height))
            return;
        // SDL reads the mask combined with a display's ID as "centred on that display".
        var centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)Screen);
        SDL_SetWindowSize(Handle, wanted.Width, wanted.Height);
        SDL_SetWindowPosition(Handle, centred, centred);
    }

    public void SetCursor(CursorShape shape) => SDL_SetCursor(_cursors[(int)shape]);

    public void StartTextInput(Rect field)
    {
        // The field comes in pixels and SDL expects points, the reverse of the scaling done for
        // pointer events.
        var (corner, size) = (field.Min / PixelsPerPoint, field.Size / PixelsPerPoint);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(Handle, &area, 0);
        SDL_StartTextInput(Handle);
    }

    public void StopTextInput() => SDL_StopTextInput(Handle);

    public void Dispose()
    {
        _surface.Dispose();
        foreach (var cursor in _cursors)
            SDL_DestroyCursor(cursor);
    }

    /// <summary>
    /// A mode of 1440 x 900 points at density 2 counts as 2880 x 1800 pixels.
    /// </summary>
    private static Resolution PixelsOf(SDL_DisplayMode* mode) =>
        new((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));

    private void SetIcon(string path)
    {
        using var decoded = File.Exists(path) ? SKBitmap.Decode(path) : null;
        using var bitmap = decoded?.Copy(SKColorType.Bgra8888);
        if (bitmap is null)
            return;
        // The surface borrows the bitmap's memory, so the bitmap must live until the surface is
        // destroyed below.
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
