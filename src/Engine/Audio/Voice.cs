namespace OddsAndEnds.Engine;

/// <summary>One playing of a clip. Nothing is decoded before the mixer asks for it, so a silent game pays nothing.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float scale, bool isOneShot)
{
    // Changes of volume are spread over time: a step would click, and music that is cut off sounds like a fault.
    private const float VolumeStep = 1 / (0.02f * Mixer.SampleRate);
    private const float FadeOutStep = 1 / (0.35f * Mixer.SampleRate);

    private readonly DecodedSound _sound = clip.Decoded;
    private int _position;
    private float? _gain;

    public AudioSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    /// <summary>Whether it plays once even if its source loops.</summary>
    public bool IsOneShot { get; } = isOneShot;

    /// <summary>Set when the voice has been stopped and is only fading out.</summary>
    public bool IsStopping { get; set; }

    /// <summary>Whether any of the voice has reached the output.</summary>
    public bool HasSounded => _gain.HasValue;

    /// <summary>Adds the next samples to the output; false once the voice is over.</summary>
    public bool MixInto(Span<float> output, Span<float> scratch)
    {
        int count = Read(scratch[..output.Length]);
        float target = IsStopping ? 0 : Source.Volume * scale;
        float step = IsStopping ? FadeOutStep : VolumeStep;
        float gain = _gain ?? target;
        for (int i = 0; i < count; i += Mixer.Channels)
        {
            gain += Math.Clamp(target - gain, -step, step);
            output[i] += scratch[i] * gain;
            output[i + 1] += scratch[i + 1] * gain;
        }

        _gain = gain;
        return count == output.Length && !(IsStopping && gain <= 0);
    }

    /// <summary>Gives the number of samples written, which falls short of the span only at the end.</summary>
    private int Read(Span<float> samples)
    {
        int filled = 0;
        while (true)
        {
            int count = _sound.Read(_position, samples[filled..]);
            filled += count;
            _position += count;
            if (filled == samples.Length || IsOneShot || !Source.Loop || _position == 0)
                return filled;
            _position = 0;
        }
    }
}
