namespace OddsAndEnds.Engine.Headless;

/// <summary>A system that does nothing but note what it is asked for.</summary>
public sealed class HeadlessPlatform : IPlatform, IDisplayPlatform
{
    public List<string> OpenedUrls { get; } = [];
    public List<string> ShownErrors { get; } = [];
    public Resolution ScreenSize { get; set; } = new(2560, 1440);
    public IReadOnlyList<Resolution> Resolutions => [Display.SmallestWindow, Display.DefaultWindow, ScreenSize];
    public string Clipboard { get; set; } = "";
    public CursorShape Cursor { get; private set; }
    public bool IsTextInputOn { get; private set; }

    /// <summary>The size that the game last asked for. The window keeps the one that the host gave it.</summary>
    public Resolution? RequestedSize { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void ShowError(string message) => ShownErrors.Add(message);

    public void SetMode(Resolution size, bool fullScreen) => RequestedSize = size;

    public void SetCursor(CursorShape shape) => Cursor = shape;

    public void StartTextInput(Rect field) => IsTextInputOn = true;

    public void StopTextInput() => IsTextInputOn = false;
}
