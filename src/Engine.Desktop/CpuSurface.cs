using SkiaSharp;

namespace OddsAndEnds.Engine.Desktop;

/// <summary>Draws on the CPU, and sends the window only the areas that changed.</summary>
internal sealed unsafe class CpuSurface : WindowSurface
{
    private SKSurface? _surface;
    private (nint Pixels, int Width, int Height) _target;

    // Stands in for a window whose pixels Skia cannot draw into, and is converted on its way there.
    private SDL_Surface* _standIn;

    public CpuSurface(string title) : base(title, 0)
    {
        // Left to itself, SDL would copy the pixels through the very GL driver that was found wanting.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        EngineLog.Info("Drawing on the CPU.");
    }

    public override void Present(Renderer renderer)
    {
        var window = SDL_GetWindowSurface(Window);
        if (window is null)
            throw Failure("draw into the window");

        var keepsPixels = _target == (window->pixels, window->w, window->h);
        if (!keepsPixels)
            Retarget(window);
        renderer.Draw(_surface!.Canvas, keepsPixels);
        if (_standIn is not null)
            SDL_BlitSurface(_standIn, null, window, null);

        if (keepsPixels)
            Show(renderer.Damage, SKRectI.Create(window->w, window->h));
        else
            SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        DropTarget();
        base.Dispose();
    }

    private void Show(IReadOnlyList<SKRectI> damage, SKRectI bounds)
    {
        var areas = stackalloc SDL_Rect[damage.Count];
        for (var i = 0; i < damage.Count; i++)
        {
            var area = SKRectI.Intersect(damage[i], bounds);
            areas[i] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        }
        SDL_UpdateWindowSurfaceRects(Window, areas, damage.Count);
    }

    private void Retarget(SDL_Surface* window)
    {
        DropTarget();
        _target = (window->pixels, window->w, window->h);
        var target = window;
        if (window->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            target = _standIn = SDL_CreateSurface(window->w, window->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        _surface = SKSurface.Create(info, target->pixels, target->pitch);
    }

    private void DropTarget()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_standIn);
        _standIn = null;
    }
}
