namespace OddsAndEnds.Engine.Desktop;

/// <summary>A native window and the way that frames get onto it; the system wants to know which when it makes one.</summary>
internal abstract unsafe class WindowSurface : IDisposable
{
    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <exception cref="EngineException">The system refuses the window.</exception>
    protected WindowSurface(string title, SDL_WindowFlags flags)
    {
        Window = SDL_CreateWindow(title, 1, 1, CommonFlags | flags);
        if (Window is null)
            throw Failure("open a window");
    }

    public SDL_Window* Window { get; }

    /// <summary>Draws and shows the frame that the renderer has prepared.</summary>
    public abstract void Present(Renderer renderer);

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    protected static EngineException Failure(string action) => new($"Could not {action}: {SDL_GetError()}");
}
