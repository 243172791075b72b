/*
 * Presents frames through an OpenGL context that Skia draws into. TryCreate decides whether OpenGL
 * is worth using, makes the window and calls Start, which builds the context, checks the driver
 * and wraps the window's frame buffer. An EngineException on that path undoes the attempt and
 * returns null, and GameWindow then takes the CPU surface. Present afterwards only rewraps the
 * frame buffer when the display's size has changed.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace OddsAndEnds.Engine.Desktop;

/// <summary>Draws through OpenGL, which pays off only with a hardware driver.</summary>
internal sealed unsafe class GlSurface : WindowSurface
{
    /// <summary>Set to "cpu" or "gl", this environment variable overrules the choice between the two.</summary>
    private const string ChoiceVariable = "ODDSANDENDS_RENDERER";

    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;
    /// <summary>
    /// Used both to request the window's buffer and to describe it to Skia, and the two must agree.
    /// </summary>
    private const int StencilBits = 8;

    /// <summary>
    /// Matched as parts of the driver's name, whatever the case, so "llvmpipe (LLVM)" is caught by
    /// the first entry.
    /// </summary>
    private static readonly string[] SoftwareDrivers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    private SDL_GLContextState* _gl;
    private GRGlInterface? _functions;
    private GRContext? _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlSurface(string title) : base(title, SDL_WindowFlags.SDL_WINDOW_OPENGL)
    {
    }

    // Merely loading a software driver takes a good part of a second, so it is not asked when there is no card to drive.
    private static bool MayHaveGraphicsCard =>
        !OperatingSystem.IsLinux() || new[] { "/dev/dri", "/dev/nvidiactl", "/dev/dxg" }.Any(Path.Exists);

    /// <summary>Null when the CPU should draw instead.</summary>
    public static GlSurface? TryCreate(string title)
    {
        var choice = Environment.GetEnvironmentVariable(ChoiceVariable);
        // "gl" skips the search for a card and later lets a software driver pass; any other value
        // but "cpu" leaves the choice automatic.
        if (choice == "cpu" || (choice != "gl" && !MayHaveGraphicsCard))
            return null;

        GlSurface? surface = null;
        try
        {
            // SDL reads these attributes when it creates the window and the context, so they must
            // be set before both.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            if (OperatingSystem.IsMacOS())
                AskForCoreProfile();
            surface = new GlSurface(title);
            surface.Start(acceptsSoftware: choice == "gl");
            return surface;
        }
        catch (EngineException exception)
        {
            EngineLog.Info($"Not using OpenGL. {exception.Message}");
            // Removes the window along with whatever Start had built, as the CPU surface opens a
            // window of its own. It is null when the window itself was refused.
            surface?.Dispose();
            return null;
        }
    }

    public override void Present(Renderer renderer)
    {
        if (_target?.Width != Display.Width || _target.Height != Display.Height)
            Retarget(Display.Width, Display.Height);
        // A buffer swap does not promise to keep the old picture, so the renderer may not rely on
        // earlier pixels.
        renderer.Draw(_surface!.Canvas, keepsPixels: false);
        // Skia queues its drawing, which must reach OpenGL before the buffers are swapped.
        _context!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        // Skia's objects go before the OpenGL context they live in, and that goes before the
        // window. The null checks let a half-finished Start be undone.
        _surface?.Dispose();
        _target?.Dispose();
        _context?.AbandonContext(releaseResources: true);
        _context?.Dispose();
        _functions?.Dispose();
        if (_gl is not null)
            SDL_GL_DestroyContext(_gl);
        base.Dispose();
    }

    // A Mac gives anything newer than version 2.1 only to those who ask for it.
    private static void AskForCoreProfile()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    // GLX answers any name with a stub, and Skia would call the one for EGL.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void Start(bool acceptsSoftware)
    {
        _gl = SDL_GL_CreateContext(Window);
        var getString = _gl is null ? null : (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        if (getString is null)
            throw Failure("create a context");

        var driver = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        // Thrown before Skia is set up, and caught in TryCreate as the signal to fall back.
        if (!acceptsSoftware && SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase)))
            throw new EngineException($"'{driver}' is a software driver.");

        _functions = GRGlInterface.Create(FindFunction);
        _context = (_functions is null ? null : GRContext.CreateGl(_functions))
            ?? throw new EngineException($"'{driver}' lacks what drawing needs.");
        // The size is a placeholder that the first Present replaces. Wrapping the buffer now
        // brings out a failure while TryCreate can still catch it.
        Retarget(1, 1);
        SDL_GL_SetSwapInterval(1);
        EngineLog.Info($"Drawing with OpenGL on {driver}.");
    }

    private void Retarget(int width, int height)
    {
        _surface?.Dispose();
        _target?.Dispose();
        // Frame buffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
        // BottomLeft origin below.
        _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new EngineException("The window's OpenGL frame buffer cannot be drawn into.");
    }
}
