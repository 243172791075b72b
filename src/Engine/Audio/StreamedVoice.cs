namespace OddsAndEnds.Engine;

/// <summary>Plays a long clip while decoding it, and starts over without a gap when its source loops.</summary>
internal sealed class StreamedVoice(AudioSource source, AudioClip clip) : Voice(source, clip, 1)
{
    private OggStream? _stream;

    public override void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    protected override int Read(Span<float> samples)
    {
        int filled = 0;
        while (filled < samples.Length)
        {
            bool atStart = _stream is null;
            _stream ??= Clip.Open();
            int count = _stream.Read(samples[filled..]);
            filled += count;
            if (count > 0)
                continue;

            if (atStart || !Source.Loop)
                break;
            Dispose();
        }

        return filled;
    }
}
