namespace OddsAndEnds.Engine;

/// <summary>Plays a short clip once from its decoded samples.</summary>
internal sealed class DecodedVoice(AudioSource source, AudioClip clip, float scale) : Voice(source, clip, scale)
{
    private float[]? _samples;
    private int _position;

    protected override int Read(Span<float> samples)
    {
        _samples ??= Clip.Decode();
        int count = Math.Min(samples.Length, _samples.Length - _position);
        _samples.AsSpan(_position, count).CopyTo(samples);
        _position += count;
        return count;
    }
}
