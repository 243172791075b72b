namespace OddsAndEnds.Engine;

public readonly record struct Resolution(int Width, int Height);

/// <summary>The game's window.</summary>
public static class Display
{
    /// <summary>The window's icon, in the packaged data folder.</summary>
    public const string IconFile = "icon.png";

    /// <summary>The size, in layout units, that every window shows at least.</summary>
    public static readonly Vector2 ReferenceSize = new(2560, 1440);

    /// <summary>The window of a first start, in pixels.</summary>
    public static readonly Resolution DefaultWindow = new(1280, 720);

    public static readonly Resolution SmallestWindow = new(854, 480);

    private static CursorShape _cursor;

    /// <summary>In pixels.</summary>
    public static int Width { get; private set; } = DefaultWindow.Width;

    public static int Height { get; private set; } = DefaultWindow.Height;
    public static Vector2 Size => new(Width, Height);
    public static bool IsFullScreen { get; private set; }

    /// <summary>Pixels to a layout unit.</summary>
    public static float Scale => Math.Min(Width / ReferenceSize.X, Height / ReferenceSize.Y);

    /// <summary>The size of the screen that the window is on.</summary>
    public static Resolution ScreenSize => Platform?.ScreenSize ?? new Resolution(Width, Height);

    /// <summary>The screen's resolutions, smallest first. Never empty.</summary>
    public static IReadOnlyList<Resolution> Resolutions => Platform?.Resolutions is { Count: > 0 } listed ? listed : [ScreenSize];

    internal static IDisplayPlatform? Platform { get; private set; }

    public static void SetMode(int width, int height, bool fullScreen)
    {
        IsFullScreen = fullScreen;
        Platform?.SetMode(new Resolution(width, height), fullScreen);
    }

    /// <summary>For hosts: provides the window, until the frame loop is disposed of.</summary>
    public static void Attach(IDisplayPlatform platform) => Platform = platform;

    /// <summary>For hosts: the window now has this many pixels.</summary>
    public static void Resize(int width, int height)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        Canvas.FitAll();
    }

    internal static void SetCursor(CursorShape shape)
    {
        if (shape != _cursor)
            Platform?.SetCursor(_cursor = shape);
    }

    internal static void Reset()
    {
        (Platform, IsFullScreen, _cursor) = (null, false, CursorShape.Arrow);
        (Width, Height) = DefaultWindow;
    }
}
