using System.Runtime.InteropServices;
using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>
/// Draws the canvases for a host. It compares each frame's list of commands with the last, so a host whose surface keeps
/// its pixels pays only for the areas that changed.
/// </summary>
public sealed class Renderer
{
    private const int MaxDamagedAreas = 6;
    private const long MinCacheBytes = 44 << 20;
    private const long CacheBytesPerPixel = 12 * 4;

    private readonly DrawListBuilder _builder = new();
    private readonly SpriteBatch _batch = new();
    private readonly List<SKRectI> _damage = [];
    private List<DrawCommand> _commands = [];
    private List<DrawCommand> _previous = [];
    private SKRectI _window;
    private int _revision = -1;

    /// <summary>How many pictures have been turned into pixels since the process started: the costly step.</summary>
    public static int RasterCount => RasterCache.Misses;

    /// <summary>The areas, in pixels, that the last <see cref="Prepare"/> found changed.</summary>
    public IReadOnlyList<SKRectI> Damage => _damage;

    /// <summary>Makes the next frame draw the whole window: for a surface that is new or has lost its pixels.</summary>
    public void Invalidate() => _window = default;

    /// <summary>Finds what has changed. When it returns true, <see cref="Draw"/> must follow.</summary>
    /// <param name="atRest">Draws what is being animated at its best too, whatever that costs: for a still picture.</param>
    public bool Prepare(bool atRest = false)
    {
        _damage.Clear();
        Layouts.Flush();
        var window = SKRectI.Create(Display.Width, Display.Height);
        if (_revision == SceneObject.Revision && _window == window && !_builder.IsAnimating)
            return false;

        (_commands, _previous) = (_previous, _commands);
        _builder.Build(_commands, atRest);
        _revision = SceneObject.Revision;
        if (_window == window)
            FindDamage(CollectionsMarshal.AsSpan(_previous), CollectionsMarshal.AsSpan(_commands));
        else
            _damage.Add(_window = window);
        return _damage.Count > 0;
    }

    /// <param name="keepsPixels">Whether the canvas still shows the last frame; if not, all of it is drawn.</param>
    public void Draw(SKCanvas canvas, bool keepsPixels = true)
    {
        if (keepsPixels)
        {
            foreach (var area in _damage)
                DrawArea(canvas, area);
        }
        else
        {
            DrawArea(canvas, _window);
        }
        RasterCache.Trim(Math.Max(MinCacheBytes, CacheBytesPerPixel * _window.Width * _window.Height));
    }

    private void FindDamage(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> now)
    {
        // Pairs up the two lists in order. Whatever has no equal partner, on either side, is damage.
        var next = 0;
        foreach (ref readonly var command in now)
        {
            var partner = next;
            while (partner < before.Length && before[partner].Source != command.Source)
                partner++;
            if (partner == before.Length)
            {
                AddDamage(command.Bounds);
                continue;
            }

            for (; next < partner; next++)
                AddDamage(before[next].Bounds);
            if (before[next] != command)
            {
                AddDamage(before[next].Bounds);
                AddDamage(command.Bounds);
            }
            next++;
        }

        foreach (ref readonly var gone in before[next..])
            AddDamage(gone.Bounds);
    }

    private void AddDamage(SKRectI area)
    {
        for (var i = _damage.Count - 1; i >= 0; i--)
        {
            if (!_damage[i].Overlaps(area) && _damage.Count < MaxDamagedAreas)
                continue;
            area = SKRectI.Union(area, _damage[i]);
            _damage.RemoveAt(i);
            i = _damage.Count;
        }
        _damage.Add(area);
    }

    private void DrawArea(SKCanvas canvas, SKRectI area)
    {
        var commands = CollectionsMarshal.AsSpan(_commands);
        var first = commands.Length - 1;
        while (first >= 0 && !Hides(commands[first], area))
            first--;

        var visible = commands[Math.Max(first, 0)..];
        foreach (ref readonly var command in visible)
        {
            if (command.Bounds.Overlaps(area))
                command.Source.Request(_batch, command);
        }
        _batch.Flush();

        canvas.Save();
        canvas.ClipRect(area);
        if (first < 0)
            canvas.Clear(Color.Night.ToSkia());
        foreach (ref readonly var command in visible)
        {
            if (!command.Bounds.Overlaps(area))
                continue;
            canvas.Save();
            canvas.ClipRect(command.Bounds);
            command.Source.Paint(canvas, command);
            canvas.Restore();
        }
        canvas.Restore();
    }

    private static bool Hides(in DrawCommand command, SKRectI area) =>
        command.Bounds.Contains(area) && command.Pixels.Contains(area) && command.Source.IsOpaque(command);
}
