namespace OddsAndEnds.Engine;

/// <summary>Plays a short clip once from its decoded samples.</summary>
internal sealed class DecodedVoice(AudioSource source, AudioClip clip, float scale) : Voice(source, clip, scale)
{
    private readonly DecodedSound _sound = clip.Decoded;
    private int _position;

    protected override int Read(Span<float> samples)
    {
        int count = _sound.Read(_position, samples);
        _position += count;
        return count;
    }
}
