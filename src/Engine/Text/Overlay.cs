namespace OddsAndEnds.Engine;

/// <summary>Labels for developers, drawn over everything in the window's top left corner without any layout.</summary>
public static class Overlay
{
    private const float Margin = 8;

    private static readonly List<Text> Pool = [];
    private static int _count;
    private static int _countLastFrame;
    private static float _nextY = Margin;

    internal static ReadOnlySpan<Text> Labels => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Pool)[.._count];

    /// <summary>Shows a line for this frame only, under those shown before it. The size is in pixels.</summary>
    public static void Label(string text, float size, Color color)
    {
        if (_count == Pool.Count)
            Pool.Add(CreateLabel());
        var label = Pool[_count++];
        label.Value = text;
        label.FontSize = size;
        label.Color = color;
        label.Owner.Position = new Vector2(Margin, _nextY);
        _nextY += label.PreferredHeight;
    }

    internal static void BeginFrame() => (_countLastFrame, _count, _nextY) = (_count, 0, Margin);

    internal static void EndFrame()
    {
        if (_count != _countLastFrame)
            SceneObject.NoteVisibleChange();
    }

    private static Text CreateLabel()
    {
        // It belongs to no scene, so no search finds it and no scene load destroys it.
        var holder = new SceneObject(nameof(Overlay), active: false) { Pivot = Vector2.Zero };
        Scenes.RootList.Remove(holder);
        return (Text)holder.Add(new Text { Align = Alignment.TopLeft, Outline = 1 });
    }
}
