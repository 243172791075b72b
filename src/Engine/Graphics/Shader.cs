using System.Text;
using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>A compiled SkSL program. It is stored as its source text.</summary>
public sealed class Shader : Resource
{
    public const string Kind = "shader";

    private readonly SKRuntimeEffect _effect;

    /// <exception cref="InvalidDataException">The source does not compile.</exception>
    public Shader(byte[] source) =>
        _effect = SKRuntimeEffect.CreateShader(Encoding.UTF8.GetString(source), out var errors)
            ?? throw new InvalidDataException(errors);

    protected override void OnDestroy() => _effect.Dispose();
}

/// <summary>One use of a shader.</summary>
public sealed class Material(Shader? shader) : Resource
{
    public Shader? Shader => shader;
}
