/*
 * Collects coloured, textured triangles and paints them. Vertices go in first and triangles name
 * them by index; Clear empties both before a new shape is built. Paint then takes one of two ways:
 * a single flat path when there is no texture and one colour, or a list of shaded vertices
 * otherwise. Only vertices that a triangle names are drawn.
 */
using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>Triangles that a graphic draws in place of its usual picture.</summary>
public sealed class Mesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    /// <summary>
    /// Made by the first flat paint and reused by later ones until Clear drops it, so a new shape
    /// starts with Clear.
    /// </summary>
    private SKPath? _outline;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _outline?.Dispose();
        _outline = null;
    }

    /// <param name="position">In the graphic's own space.</param>
    /// <param name="uv">The point of the sprite, from (0, 0), top left, to (1, 1).</param>
    public void AddVertex(Vector2 position, Color color, Vector2 uv = default) => _vertices.Add(new Vertex(position, color, uv));

    public void AddTriangle(int a, int b, int c) => _indices.AddRange(a, b, c);

    public void AddQuad(Vector2 min, Vector2 max, Color color, Vector2 uvMin = default, Vector2 uvMax = default)
    {
        // Indices count from here, so a quad added after four vertices uses 4, 5, 6 and 6, 7, 4,
        // sharing the diagonal from min to max.
        var first = _vertices.Count;
        AddVertex(min, color, uvMin);
        AddVertex(new Vector2(min.X, max.Y), color, new Vector2(uvMin.X, uvMax.Y));
        AddVertex(max, color, uvMax);
        AddVertex(new Vector2(max.X, min.Y), color, new Vector2(uvMax.X, uvMin.Y));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    internal Rect Bounds()
    {
        // Without triangles nothing is drawn, so loose vertices give no bounds.
        if (_indices.Count == 0)
            return default;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in _vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return Rect.FromCorners(min, max);
    }

    internal int ContentHash()
    {
        var hash = new HashCode();
        // Going by way of the indices covers both lists at once: a change to either that alters a
        // drawn corner alters what is hashed.
        foreach (var index in _indices)
            hash.Add(_vertices[index]);
        return hash.ToHashCode();
    }

    internal void Paint(SKCanvas canvas, in DrawCommand command, SKImage? texture)
    {
        canvas.Concat(command.Matrix.ToSkia());

        // Shading between vertices is slow, and a mask over the whole window has no need of it.
        if (texture is null && IsOneColor())
        {
            canvas.DrawPath(_outline ??= Outline(), Brushes.Flat(command.Tint.Apply(_vertices[0].Color, command.Alpha)));
            return;
        }

        var positions = new SKPoint[_indices.Count];
        var uvs = new SKPoint[_indices.Count];
        var colors = new SKColor[_indices.Count];
        var textureSize = new Vector2(texture?.Width ?? 0, texture?.Height ?? 0);
        for (var i = 0; i < _indices.Count; i++)
        {
            var vertex = _vertices[_indices[i]];
            positions[i] = vertex.Position;
            // The shader samples in texture pixels, so a uv of 0.5 on a texture 200 wide becomes
            // 100.
            uvs[i] = vertex.Uv * textureSize;
            colors[i] = command.Tint.Apply(vertex.Color, command.Alpha);
        }

        using var shader = texture?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Brushes.Smooth);
        // White is neutral when multiplied, so without a texture the vertex colours come out as
        // they are.
        using var paint = new SKPaint { Color = SKColors.White, Shader = shader };
        canvas.DrawVertices(SKVertexMode.Triangles, positions, uvs, colors, SKBlendMode.Modulate, null, paint);
    }

    private bool IsOneColor()
    {
        foreach (var vertex in _vertices)
        {
            if (vertex.Color != _vertices[0].Color)
                return false;
        }
        return true;
    }

    private SKPath Outline()
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < _indices.Count; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));

            // All the same way round, or two that overlap would cancel out.
            var isClockwise = Vector2.Cross(b - a, c - a) > 0;
            builder.MoveTo(a);
            // With a (0, 0), b (0, 1) and c (1, 1), the cross product is -1, so b and c change
            // places.
            builder.LineTo(isClockwise ? b : c);
            builder.LineTo(isClockwise ? c : b);
            builder.Close();
        }
        return builder.Detach();

        Vector2 Corner(int index) => _vertices[_indices[index]].Position;
    }

    private readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);
}
