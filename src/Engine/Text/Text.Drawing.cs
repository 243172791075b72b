using SkiaSharp;

namespace OddsAndEnds.Engine;

// Placing the lines in the rectangle and drawing them.
public sealed partial class Text
{
    // In ems: from the middle of a line down to its baseline, and how far accents and tails may stick out of it.
    private const float BaselineDrop = 0.37f;
    private const float Overhang = 0.15f;
    private const int LargestRaster = 4096;

    private static readonly SKTextBlobBuilder Builder = new();

    private readonly long _rasterId = RasterCache.NewSourceId();
    private readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    private int _runsVersion = -1;

    /// <summary>For an input field: the text is cut at the rectangle's sides, and moved left by this much.</summary>
    internal float? Scroll { get; set => Change(ref field, value); }

    /// <summary>The x, in the object's space, of the gap before a position in a one-line text.</summary>
    internal float CaretX(int index)
    {
        var x = LineLeft(Fit()._lines is [var line, ..] ? line.Width : 0);
        foreach (ref readonly var glyph in _shaped.Glyphs)
        {
            if (glyph.Index < index)
                x += glyph.Advance * _shrink;
        }
        return Owner.Rect.X + x;
    }

    protected override void OnDisable() => ReleaseRuns();

    private protected override bool DescribePicture(ref DrawCommand command)
    {
        if (Value.Length == 0 || VisibleCharacters <= 0 || Fit()._lines.Count == 0)
            return false;

        var box = command.Area;
        var margin = new Vector2(Outline + Overhang * EffectiveSize);
        var corner = box.Min + new Vector2(LineLeft(_extent.Width), Top);
        command.Area = new Rect(corner - margin, new Vector2(_extent.Width, _extent.Height) * _shrink + margin * 2);
        if (Scroll is not null)
            command.Area = command.Area.Intersect(box with { Y = command.Area.Y, Height = command.Area.Height });
        return true;
    }

    private protected override void Paint(SKCanvas canvas, in DrawCommand command)
    {
        // Letters are rasterised anew for every scale, so a text that is being scaled is drawn from one picture instead.
        var size = (command.Area.Size * command.SteadyScale).ToPixelSize();
        if ((command.Motion & Motion.Scaling) != 0 && Math.Max(size.Width, size.Height) <= LargestRaster)
        {
            var key = new RasterKey(_rasterId, size.Width, size.Height, HashCode.Combine(Version, Color.WithAlpha(1)), Tint.None);
            var raster = RasterCache.Get(key, (this, command.Area), PaintRaster, inBands: false);
            Stretcher.Draw(canvas, raster, command, command.Alpha * Color.A, command.Tint);
            return;
        }

        // On whole pixels, so that a sliding text does not shimmer.
        var matrix = Matrix3x2.CreateTranslation(Owner.Rect.Min) * command.Matrix;
        matrix.Translation = Vector2.Round(matrix.Translation);
        canvas.Concat(matrix.ToSkia());
        PaintRuns(canvas, command.Tint, command.Alpha * Color.A);
    }

    private float Top => (Owner.Size.Y - _extent.Height * _shrink) * Align.ToShare().Y;

    private static void PaintRaster(SKCanvas canvas, RasterKey key, (Text Text, Rect Area) state)
    {
        canvas.Scale(key.Width / state.Area.Width, key.Height / state.Area.Height);
        canvas.Translate(state.Text.Owner.Rect.Min - state.Area.Min);
        state.Text.PaintRuns(canvas, Tint.None, 1);
    }

    private float LineLeft(float width)
    {
        var left = (Owner.Size.X - width * _shrink) * Align.ToShare().X;
        return Scroll is { } scroll ? Math.Max(left, 0) - scroll : left;
    }

    private void PaintRuns(SKCanvas canvas, Tint tint, float alpha)
    {
        if (_runsVersion != Version)
            BuildRuns();
        if (Outline > 0)
        {
            foreach (var (blob, _) in _runs)
                canvas.DrawText(blob, 0, 0, Brushes.Outline(tint.Apply(OutlineColor, alpha), Outline));
        }
        foreach (var (blob, color) in _runs)
            canvas.DrawText(blob, 0, 0, Brushes.Flat(tint.Apply(color ?? Color.WithAlpha(1), alpha), smoothEdges: true));
    }

    private void BuildRuns()
    {
        ReleaseRuns();
        _runsVersion = Version;
        var glyphs = _shaped.Glyphs;
        var bottom = Top;
        Color? color = null;
        foreach (var line in _lines)
        {
            var size = line.Size * _shrink;
            bottom += size * ShapedText.LineHeight * (line.Start == 0 ? 1 : LineSpacing);
            var pen = new Vector2(LineLeft(line.Width), bottom - size * (ShapedText.LineHeight / 2 - BaselineDrop));
            var end = Math.Min(line.End, VisibleCharacters);
            for (var start = line.Start; start < end;)
            {
                if (glyphs[start].Color != color)
                    EndRun(color);
                color = glyphs[start].Color;
                start += AddAlikeGlyphs(glyphs[start..end], ref pen, endsLine: end == line.End);
            }
        }
        EndRun(color);
    }

    /// <summary>Adds the leading glyphs that share a face, a size and a colour, and returns how many they are.</summary>
    private int AddAlikeGlyphs(ReadOnlySpan<Glyph> glyphs, ref Vector2 pen, bool endsLine)
    {
        var first = glyphs[0];
        var count = 1;
        while (count < glyphs.Length && glyphs[count].LooksLike(first))
            count++;

        var run = Builder.AllocateRawHorizontalRun(first.Face.AtSize(first.Size * _shrink), count, pen.Y);
        for (var i = 0; i < count; i++)
        {
            var isUnusedHyphen = glyphs[i].CodePoint == LineBreaks.SoftHyphen && !(endsLine && i == glyphs.Length - 1);
            run.Glyphs[i] = isUnusedHyphen ? first.Face.Find(' ').Id : glyphs[i].Id;
            run.Positions[i] = pen.X;
            pen.X += glyphs[i].Advance * _shrink;
        }
        return count;
    }

    private void EndRun(Color? color)
    {
        if (Builder.Build() is { } blob)
            _runs.Add((blob, color));
    }

    private void ReleaseRuns()
    {
        foreach (var (blob, _) in _runs)
            blob.Dispose();
        _runs.Clear();
        _runsVersion = -1;
    }
}
