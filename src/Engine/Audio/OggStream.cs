using NVorbis;

namespace OddsAndEnds.Engine;

/// <summary>Decodes a mono or stereo Ogg Vorbis file into interleaved stereo.</summary>
internal sealed class OggStream(byte[] ogg) : IDisposable
{
    private readonly VorbisReader _reader = new(new MemoryStream(ogg, writable: false));
    private readonly float[] _block = new float[2048];

    /// <summary>Fills the start of the span and gives the number of samples written: 0 at the end of the file.</summary>
    public int Read(Span<float> stereo)
    {
        int channels = _reader.Channels;
        int wanted = Math.Min(stereo.Length / Mixer.Channels, _block.Length / channels);
        int frames = _reader.ReadSamples(_block, 0, wanted * channels) / channels;
        for (int i = 0; i < frames; i++)
        {
            stereo[2 * i] = _block[i * channels];
            stereo[2 * i + 1] = _block[i * channels + channels - 1];
        }

        return frames * Mixer.Channels;
    }

    public void Dispose() => _reader.Dispose();
}
