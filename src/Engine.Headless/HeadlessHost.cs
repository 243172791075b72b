using SkiaSharp;

namespace OddsAndEnds.Engine.Headless;

/// <summary>
/// Runs the engine without a window, on a clock that moves only when told to. Nothing is drawn unless a picture is asked
/// for. Every input method runs the frames that deliver it; points are in window pixels.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly FrameLoop _loop;
    private readonly Renderer _renderer = new();
    private SKSurface? _surface;
    private Vector2 _surfaceSize;
    private bool _isDisposed;

    public HeadlessHost(ApplicationInfo info, int width = 1280, int height = 720)
    {
        _loop = new FrameLoop(info, Platform);
        Display.Attach(Platform);
        Display.Resize(width, height);
    }

    /// <summary>Raised before each frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame, where the desktop host would draw.</summary>
    public event Action? Stepped;

    public HeadlessPlatform Platform { get; } = new();

    /// <summary>The length of a frame, in seconds.</summary>
    public float FrameTime { get; set; } = 1f / 60;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            _loop.Step(FrameTime);
            Stepped?.Invoke();
        }
    }

    /// <summary>Runs as many frames as it takes for that much time to pass.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 0.001f));

    /// <summary>Runs frames until the condition holds; false when it still does not after that many seconds.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 10)
    {
        for (var end = Clock.RealTime + seconds; !condition(); Step())
        {
            if (Clock.RealTime >= end)
                return false;
        }
        return true;
    }

    public void Resize(int width, int height)
    {
        Display.Resize(width, height);
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        InputFeed.MovePointer(point);
        Step();
    }

    public void MoveTo(SceneObject target) => MoveTo(CentreOf(target));

    public void Press()
    {
        InputFeed.PressPointer();
        Step();
    }

    public void Release()
    {
        InputFeed.ReleasePointer();
        Step();
    }

    public void Click(Vector2 point)
    {
        InputFeed.MovePointer(point);
        Press();
        Release();
    }

    /// <summary>Clicks the middle of an object as a player would: whatever lies over it gets the click.</summary>
    public void Click(SceneObject target) => Click(CentreOf(target));

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        InputFeed.MovePointer(from);
        Press();
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    /// <summary>Turns the wheel; up is positive.</summary>
    public void Scroll(float notches)
    {
        InputFeed.TurnWheel(notches);
        Step();
    }

    /// <summary>Presses keys together, in the order given, and lets them go.</summary>
    public void PressKeys(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            InputFeed.PressKey(key);
        Step();
        foreach (var key in keys)
            InputFeed.ReleaseKey(key);
        Step();
    }

    public void Type(string text)
    {
        InputFeed.TypeText(text);
        Step();
    }

    /// <summary>Draws what has changed, as the desktop host does after each frame; false when nothing has.</summary>
    /// <param name="everything">Draws the whole window in any case, as after a change of screen.</param>
    public bool Draw(bool everything = false)
    {
        if (everything)
            _renderer.Invalidate();
        return Render(atRest: false);
    }

    /// <summary>The colour of a pixel of the present frame.</summary>
    public Color PixelAt(Vector2 point)
    {
        Render(atRest: true);
        using var pixels = _surface!.PeekPixels();
        var color = pixels.GetPixelColor((int)point.X, (int)point.Y);
        return Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);
    }

    /// <summary>A copy of the pixels that were drawn last, four bytes to each.</summary>
    public byte[] ReadPixels()
    {
        using var pixels = _surface?.PeekPixels();
        return pixels?.GetPixelSpan().ToArray() ?? [];
    }

    /// <summary>Saves the present frame as a PNG file, creating its folder.</summary>
    public void Capture(string path)
    {
        Render(atRest: true);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = _surface!.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        _loop.Dispose();
        _surface?.Dispose();
    }

    private static Vector2 CentreOf(SceneObject target)
    {
        Layouts.Flush();
        return target.WorldRect.Center;
    }

    private bool Render(bool atRest)
    {
        if (_surface is null || _surfaceSize != Display.Size)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
            _surfaceSize = Display.Size;
        }

        if (!_renderer.Prepare(atRest))
            return false;
        _renderer.Draw(_surface.Canvas);
        return true;
    }
}
