using System.Runtime.InteropServices;

namespace OddsAndEnds.Engine;

/// <summary>
/// The samples of a short clip. They are decoded as far as they are first played, since decoding them in one go would
/// take longer than the device can wait.
/// </summary>
internal sealed class DecodedSound(AudioClip clip)
{
    private readonly List<float> _samples = [];
    private OggStream? _stream;
    private bool _isComplete;

    /// <summary>Copies the samples from a position on, and gives their number: less than asked for only at the end.</summary>
    public int Read(int position, Span<float> output)
    {
        while (!_isComplete && _samples.Count < position + output.Length)
        {
            _stream ??= clip.Open();
            int decoded = _stream.Read(output);
            _samples.AddRange(output[..decoded]);
            if (decoded > 0)
                continue;

            _isComplete = true;
            _stream.Dispose();
            _stream = null;
            _samples.TrimExcess();
        }

        int count = Math.Min(output.Length, _samples.Count - position);
        CollectionsMarshal.AsSpan(_samples).Slice(position, count).CopyTo(output);
        return count;
    }
}
