namespace OddsAndEnds.Engine;

/// <summary>
/// The samples of a clip, kept once they are decoded, because the decoder makes garbage for as long as it runs. Decoding
/// them in one go would take longer than the device can wait, so it is spread over the start of the first playing.
/// </summary>
internal sealed class DecodedSound(AudioClip clip)
{
    private const int BlockLength = 1 << 16;
    private const float FullScale = short.MaxValue;

    // How many times as fast as it is played the clip is decoded.
    private const int DecodingPace = 8;

    private readonly List<short[]> _blocks = [];
    private OggStream? _stream;
    private int _length;
    private bool _isComplete;

    /// <summary>Copies the samples from a position on, and gives their number: less than asked for only at the end.</summary>
    public int Read(int position, Span<float> output)
    {
        int wanted = (position + output.Length) * DecodingPace;
        while (!_isComplete && _length < wanted)
            DecodeMore(scratch: output);

        int count = Math.Min(output.Length, _length - position);
        for (int i = 0; i < count; i++, position++)
            output[i] = _blocks[position / BlockLength][position % BlockLength] / FullScale;
        return count;
    }

    private void DecodeMore(Span<float> scratch)
    {
        _stream ??= clip.Open();
        int count = _stream.Read(scratch);
        foreach (float sample in scratch[..count])
        {
            if (_length % BlockLength == 0)
                _blocks.Add(new short[BlockLength]);
            _blocks[^1][_length++ % BlockLength] = (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
        }

        if (count > 0)
            return;
        _stream.Dispose();
        (_stream, _isComplete) = (null, true);
    }
}
