namespace OddsAndEnds.Engine;

/// <summary>A sound as an Ogg Vorbis file at the mixer's rate. Music is streamed from it; an effect is decoded once.</summary>
public sealed class AudioClip(byte[] ogg) : Resource
{
    public const string Kind = "audio";

    private float[]? _samples;

    /// <summary>Drops the decoded samples; playing the clip again decodes it anew.</summary>
    public void UnloadAudioData() => _samples = null;

    internal OggStream Open() => new(ogg);

    /// <summary>The whole clip as interleaved stereo.</summary>
    internal float[] Decode()
    {
        if (_samples is { } known)
            return known;

        using var stream = Open();
        var samples = new List<float>();
        Span<float> block = stackalloc float[2048];
        for (int count; (count = stream.Read(block)) > 0;)
            samples.AddRange(block[..count]);
        return _samples = [.. samples];
    }
}
