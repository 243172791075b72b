namespace OddsAndEnds.Engine;

public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}

/// <summary>The window, as a host provides it. All sizes and rectangles are in pixels.</summary>
public interface IDisplayPlatform
{
    /// <summary>The size of the screen that the window is on.</summary>
    Resolution ScreenSize { get; }

    /// <summary>The screen's resolutions, smallest first.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    string Clipboard { get; set; }

    /// <summary>The host answers with <see cref="Display.Resize"/> once the window has its new size.</summary>
    void SetMode(Resolution size, bool fullScreen);

    void SetCursor(CursorShape shape);

    /// <summary>Turns on typing and the input method, whose candidates should appear beside <paramref name="field"/>.</summary>
    void StartTextInput(Rect field);

    void StopTextInput();
}
