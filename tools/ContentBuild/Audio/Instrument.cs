namespace OddsAndEnds.ContentBuild;

/// <summary>A synth recipe from instruments.yaml; docs/audio.md explains the fields.</summary>
internal sealed class Instrument
{
    public float attack { get; init; }
    public float release { get; init; }
    public float vibrato { get; init; }
    public IReadOnlyList<InstrumentLayer> layers { get; init; } = [];
}

/// <summary>A set of sine waves, or a band of noise, with its own decay.</summary>
internal sealed class InstrumentLayer
{
    public IReadOnlyList<float> partials { get; init; } = [];
    public IReadOnlyList<float> ratios { get; init; } = [];
    public float noise { get; init; }
    public float sharpness { get; init; } = 1;
    public float gain { get; init; } = 1;
    public float detune { get; init; }
    public float decay { get; init; } = float.PositiveInfinity;
    public float damping { get; init; }
}
